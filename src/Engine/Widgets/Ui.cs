namespace ReruLumora.Engine.Widgets;

/// <summary>The nouns of a template. Each answers its component, which converts to its node inside a tree.</summary>
public static partial class Ui
{
    const float DefaultGap = 16;

    /// <summary>A plain node whose children keep to their anchors.</summary>
    public static Node Group(params Node[] children) => new Node().With(children);

    /// <summary>A named node that covers its parent.</summary>
    public static Node Sheet(string name, params Node[] children) => new Node(name).Stretch().With(children);

    /// <summary>A node of its own, named after the component, that covers its parent: the home of a system.</summary>
    public static T Host<T>(params Node[] children) where T : Component, new() => Sheet(typeof(T).Name, children).Add<T>();

    /// <summary>The template that <typeparamref name="T"/> declares, to be nested in this one.</summary>
    public static T Part<T>() where T : Component => Templates.Build<T>();

    /// <summary>A small template written in place; like any other, it can be copied.</summary>
    public static T Part<T>(Func<T, Node> template) where T : Component, new()
    {
        var view = new T();
        template(view).Add(view).Node.Factory = () => Part(template);
        return view;
    }

    /// <summary>A row template with no component of its own, to be copied.</summary>
    public static Node Part(Func<Node> template)
    {
        var node = template();
        node.Factory = () => Part(template);
        return node;
    }

    /// <summary>As wide as its parent allows and as high as its content.</summary>
    public static RowLayout Row(params Node[] children) => Laid(new RowLayout(), children);

    /// <inheritdoc cref="Row"/>
    public static ColumnLayout Column(params Node[] children) => Laid(new ColumnLayout(), children);

    /// <inheritdoc cref="Row"/>
    public static GridLayout Grid(int columns, float cellWidth, float cellHeight, params Node[] children) =>
        Laid(new GridLayout { Columns = columns, CellSize = new Vector2(cellWidth, cellHeight), Alignment = Anchor.Top }, children);

    /// <summary>Takes the spare room of a row or column.</summary>
    public static Node Spring() => new Node().Fill();

    public static Node Space(float size) => new Node().Sized(size, size);

    /// <summary>A picture at its own size; without a path, an empty frame for code to fill.</summary>
    public static Image Image(string? path = null)
    {
        var image = new Node().Add(new Image { Picture = path is null ? null : Art.Get(path) });
        image.SetNativeSize();
        return image;
    }

    public static Image Image(string? path, float width, float height) => Image(path).Sized(width, height);

    public static Box Box(Color color, float radius = 0) => new Node().Add(new Box { Color = color, Radius = radius });

    /// <summary>Scrolls <paramref name="content"/> up and down, and fills the room it is given.</summary>
    public static ScrollView Scroll(Node content) => Scroll(content.At(Anchor.Top).FillWidth(), horizontal: false, vertical: true);

    public static ScrollView ScrollSideways(Node content) =>
        Scroll((content.LayoutGroup is null ? content : content.FitWidth()).At(Anchor.Left).FillHeight(), horizontal: true, vertical: false);

    /// <summary>Scrolls content that keeps its own anchors and size.</summary>
    public static ScrollView Scroll(Node content, bool horizontal, bool vertical) =>
        Group(content).Fill().Clipped().BlocksInput().Add(new ScrollView { Content = content, Horizontal = horizontal, Vertical = vertical });

    public static RecyclingList List(float spacing = DefaultGap, Insets padding = default, bool sideways = false)
    {
        var view = sideways ? ScrollSideways(new Node("Rows")) : Scroll(new Node("Rows"));
        return view.Node.Add(new RecyclingList { View = view, Spacing = spacing, Padding = padding });
    }

    static T Laid<T>(T layout, Node[] children) where T : LayoutGroup
    {
        layout.Spacing = new Vector2(DefaultGap);
        return new Node().Add(layout).FillWidth().FitHeight().With(children);
    }
}
