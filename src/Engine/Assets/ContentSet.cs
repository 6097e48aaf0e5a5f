namespace ReruLumora.Engine.Assets;

/// <summary>Everything read from the content folder. It loads lazily and never changes, so engines may share one.</summary>
public sealed class ContentSet(string folder)
{
    public FigureLibrary Figures { get; } = new(Path.Combine(folder, "figures"), new ArtLibrary(Path.Combine(folder, "art")));

    public ArtLibrary Art => Figures.Art;

    public TableLibrary Tables { get; } = new(Path.Combine(folder, "tables"));

    public TextTable Texts { get; } = new(Path.Combine(folder, "text"));

    public SoundLibrary Sounds { get; } = new(Path.Combine(folder, "audio"));

    public FontSet Fonts { get; } = new(FontSet.DefaultFolder);
}
