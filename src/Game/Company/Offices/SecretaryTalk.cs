using System.Text;
using System.Text.RegularExpressions;

namespace ReruLumora.Game.Company.Offices;

/// <summary>The secretary's speech bubble: one translated line for each tap, and a callback after the last.</summary>
public sealed partial class SecretaryTalk : Component, ISingleton
{
    public Node obj_content = null!;
    public float f_text_speed = 0.015f;
    public Figure img_secretary = null!;
    public Label txt_msg_holder = null!;
    public Button btn_react = null!;

    /// <summary>The current line is shown whole, and the next tap moves on.</summary>
    public bool b_is_finished_line;

    public bool isOpen;
    public Action? act_after_msg;
    public List<char[]> currentMsg = [];
    public char[] curretLine = [];

    /// <summary>Where the shown part of the current line ends, counted without its colour tags.</summary>
    public int i_current_msg_pos;

    public int i_current_line_pos;
    public bool b_is_finished_all_lines;
    public int currentsentenceCharCount;

    /// <summary>The last position of the current line without its tags: it is shown whole once the position is there.</summary>
    int lineEnd = -1;

    bool IsLineShown => i_current_msg_pos >= lineEnd;

    public void OnShow(string text, Action? callback, bool showSecretary) => OnShow([text], callback, showSecretary);

    public void OnShow(List<string> texts, Action? callback, bool showSecretary)
    {
        OnShowStaticLoginc();
        img_secretary.Active = showSecretary;
        act_after_msg = callback;
        currentMsg.AddRange(texts.Select(text => text.ToCharArray()));
        txt_msg_holder.Text = "";
        // A player of an earlier call, still waiting for its next tap, would put its own line into this bubble.
        StopAllRoutines();
        StartRoutine(PlayText());
    }

    public void OnShowStaticLoginc()
    {
        (b_is_finished_line, b_is_finished_all_lines, i_current_line_pos) = (false, false, 0);
        currentMsg = [];
        obj_content.Active = true;
    }

    public void OnHide() => obj_content.Active = false;

    public void ButtonReaction()
    {
        if (b_is_finished_line)
            b_is_finished_line = false;
        else if (IsLineShown)
        {
            // Before the last line only: a call without lines has no last line, and would cover the screen for good.
            if (i_current_line_pos < currentMsg.Count - 1 || !b_is_finished_all_lines)
                return;
            b_is_finished_all_lines = false;
            Log.Guard(act_after_msg);
            OnHide();
        }
        else
        {
            txt_msg_holder.Text = new string(curretLine);
            i_current_msg_pos = lineEnd;
            b_is_finished_line = true;
        }
    }

    /// <summary>Shows the lines one by one, each whole with its colours, and waits for a tap between them.</summary>
    public IEnumerator<Wait> PlayText()
    {
        for (var i = 0; i < currentMsg.Count; i++)
        {
            var line = currentMsg[i];
            var (plain, segments) = ColourSegments(new string(line));
            i_current_line_pos = i;
            if (b_is_finished_line)
                yield return Wait.Until(() => !b_is_finished_line);

            (curretLine, i_current_msg_pos, currentsentenceCharCount, lineEnd) = (line, 0, plain.Length, plain.Length - 1);
            // Built in one frame, so the line shows whole at once.
            var shown = new StringBuilder();
            var uncoloured = 0;
            for (var j = 0; j < plain.Length; j++)
            {
                if (segments.Find(segment => segment.Start <= j && j < segment.End) is { Colour: { } colour } segment)
                {
                    shown.Length = uncoloured;
                    shown.Append("<color=#").Append(colour).Append('>').Append(plain, segment.Start, j + 1 - segment.Start).Append("</color>");
                    if (j == segment.End - 1)
                        uncoloured = shown.Length;
                }
                else
                    uncoloured = shown.Append(plain[j]).Length;
                i_current_msg_pos = j;
            }

            txt_msg_holder.Text = shown.ToString();
            b_is_finished_line = true;
        }

        (b_is_finished_all_lines, b_is_finished_line, currentsentenceCharCount) = (true, false, 0);
    }

    /// <summary>A line without its colour tags, and where each coloured stretch lies in what is left.</summary>
    static (string Plain, List<(int Start, int End, string? Colour)> Segments) ColourSegments(string line)
    {
        List<(int Start, int End, string? Colour)> segments = [];
        var tagLength = 0;
        foreach (Match match in ColourTag().Matches(line))
        {
            var inner = match.Groups[2].Value;
            var start = match.Index - tagLength;
            segments.Add((start, start + inner.Length, match.Groups[1].Value));
            tagLength += match.Length - inner.Length;
        }

        return (ColourTag().Replace(line, "$2"), segments);
    }

    [GeneratedRegex(@"<\s*color=#(.*?)>(.*?)<\s*/\s*color>", RegexOptions.IgnoreCase)]
    private static partial Regex ColourTag();

    [Template]
    static Node Template(SecretaryTalk talk) =>
        Ui.Sheet("",
            talk.obj_content = talk.btn_react = SpeechBox.Over(Palette.Ink.WithAlpha(0.25f),
                talk.img_secretary = Ui.Figure("secretary", "Talk", 620),
                Kit.Outlined("Secretary_Name", 34).OneLine(),
                talk.txt_msg_holder = Kit.Text(size: 40)).OnClick(talk.ButtonReaction).Hidden());
}
