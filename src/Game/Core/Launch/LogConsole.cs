/*
 * Puts a small button in the corner and a hidden page with a scrolling list behind it. Opening the
 * page takes the lines from the shared LogHistory at that moment, so lines logged while it is open
 * appear only after it is opened again.
 */
namespace ReruLumora.Game.Core.Launch;

/// <summary>A development build's button that shows the latest log lines.</summary>
public sealed class LogConsole : Component
{
    /// <summary>A logged save would fill the page.</summary>
    const int LongestLine = 300;

    public Button openButton = null!;
    public Node page = null!;
    public Label lines = null!;

    /// <summary>
    /// The close handler looks up console.page when it runs, because the field is still unset while
    /// the panel is being built.
    /// </summary>
    [Template]
    static Node Template(LogConsole console) =>
        Ui.Sheet("Log Console",
            console.openButton = Kit.SmallButton("Begin_Console", Tone.Night, "Script").At(Anchor.TopRight, -36, -36).OnClick(console.Open),
            console.page = Kit.Panel("Begin_Console", Kit.ScrollList(console.lines = Kit.Paragraph(null, 26).Left()))
                .OnClose(() => console.page.Active = false).Hidden());

    void Open()
    {
        lines.Text = string.Join('\n', Singletons.GetOrCreate<LogHistory>().Lines.Select(line => line[..Math.Min(line.Length, LongestLine)]));
        page.Active = true;
    }
}
