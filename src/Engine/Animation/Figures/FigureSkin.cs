using SkiaSharp;

namespace ReruLumora.Engine.Animation.Figures;

/// <summary>The parts and colours that one person wears on the rig.</summary>
sealed class FigureSkin
{
    public const string Columns = "skin,hair,face,outfit,hat,glasses,beard,prop";

    // The colours that follow a part's name in its cell, in order.
    static readonly string[] HairColors = ["hair", "trim"];
    static readonly string[] PartColors = ["main", "trim", "legs", "shoes"];
    static readonly (string Kind, string[] Pieces, string Default)[] Kinds =
    [
        ("hair", ["front"], "short"), ("face", ["eyes"], "smile"), ("outfit", ["front"], "tee"), ("hat", ["front"], ""),
        ("glasses", ["front"], ""), ("beard", ["under", "over"], ""), ("prop", ["held"], ""),
    ];

    readonly ArtLibrary art;
    readonly Dictionary<string, (string Name, Swatches Colors)> parts = [];
    readonly Lazy<SkinAtlas> atlas;

    /// <param name="cells">One for each of <see cref="Columns"/>.</param>
    public FigureSkin(string[] cells, Rig rig, ArtLibrary art)
    {
        this.art = art;
        Rig = rig;
        var body = Swatches.None
            .With("skin", Resolve(cells[0]))
            .With("hair", Resolve(Notation.Words(cells[1]).ElementAtOrDefault(1) ?? "raven"));
        parts["body"] = ("plain", body);

        foreach (var ((kind, pieces, fallback), cell) in Kinds.Zip(cells.Skip(1)))
        {
            if (Notation.Words(cell == "" ? fallback : cell) is not [var name, .. var colors])
                continue;
            if (!pieces.Any(piece => Piece(kind, name, piece) is not null))
                throw new FormatException($"There is no {kind} '{name}'.");

            parts[kind] = (name, colors.Zip(kind == "hair" ? HairColors : PartColors).Aggregate(body, (all, color) => all.With(color.Second, Resolve(color.First))));
        }

        atlas = new(() => new SkinAtlas(this, art));
    }

    public Rig Rig { get; }

    /// <summary>Made on first drawing, so that a figure that is never seen costs nothing.</summary>
    public SkinAtlas Atlas => atlas.Value;

    public bool HasAtlas => atlas.IsValueCreated;

    /// <summary>Draws a slot's pieces as shapes, at rest and in the figure's units.</summary>
    public void Draw(SKCanvas canvas, string pieces)
    {
        canvas.Save();
        canvas.Translate(Rig.PieceBox.Location);
        foreach (var piece in Notation.Words(pieces))
        {
            if (piece.Split('/') is [var kind, var name] && parts.TryGetValue(kind, out var part))
                Piece(kind, part.Name, name)?.Draw(canvas, part.Colors);
        }

        canvas.Restore();
    }

    IDrawing? Piece(string kind, string part, string piece) => art.Find($"Rig/{kind}/{part}/{piece}")?.Drawing;

    Color Resolve(string color) => Swatches.None.Resolve(color, art.Palette);
}
