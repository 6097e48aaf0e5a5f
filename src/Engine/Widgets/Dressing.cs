namespace ReruLumora.Engine.Widgets;

/// <summary>The adjectives of a template that name, nest and equip. Each answers what it was called on, unless it begins with "As".</summary>
public static class Dressing
{
    extension<T>(T part) where T : INodePart
    {
        public T Named(string name)
        {
            part.Node.Name = name;
            return part;
        }

        public T Tagged(string tag)
        {
            part.Node.Tag = tag;
            return part;
        }

        public T Hidden()
        {
            part.Node.Active = false;
            return part;
        }

        /// <summary>Appends children.</summary>
        public T With(params Node[] children)
        {
            foreach (var child in children)
                child.SetParent(part.Node);
            return part;
        }

        /// <summary>Puts one more component on the node.</summary>
        public T Having(Component component)
        {
            part.Node.Add(component);
            return part;
        }

        /// <summary>Stops the pointer anywhere in the node's rectangle.</summary>
        public T BlocksInput()
        {
            if (part.Node.Get<Graphic>() is { } graphic)
                graphic.TakesInput = true;
            else
                part.Node.Add<HitArea>();
            return part;
        }

        public T Clipped() => part.Having(new ClipArea());

        /// <summary>Draws the subtree on a layer of its own.</summary>
        public T OnLayer(int layer, int order = 0)
        {
            part.Node.GetOrAdd<SortingGroup>().Layer = layer;
            return part.InOrder(order);
        }

        /// <summary>Draws the subtree before (negative) or after the rest of its layer.</summary>
        public T InOrder(int order)
        {
            part.Node.GetOrAdd<SortingGroup>().Order = order;
            return part;
        }

        /// <summary>Makes the node's whole rectangle a button.</summary>
        public Button AsButton(bool squashes = true) => part.BlocksInput().Node.Add(new Button { Squashes = squashes });

        public Canvas AsCanvas(int? layer = null, int? order = null) => part.Node.Add(new Canvas { Layer = layer, Order = order });

        public CanvasGroup AsGroup(float alpha = 1) => part.Node.Add(new CanvasGroup { Alpha = alpha });
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    public static T Filled<T>(this T graphic, float amount, FillDirection direction = FillDirection.Rightward) where T : FilledGraphic
    {
        (graphic.FillAmount, graphic.FillDirection) = (amount, direction);
        return graphic;
    }

    public static Image Fitted(this Image image, ImageFit fit)
    {
        image.Fit = fit;
        return image;
    }

    /// <summary>Wires a listener that stays when code clears the button's listeners.</summary>
    public static T OnClick<T>(this T button, Action listener) where T : Button
    {
        button.Clicked.AddPermanent(listener);
        return button;
    }
}
