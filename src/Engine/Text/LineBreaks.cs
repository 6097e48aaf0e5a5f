/*
 * Judges the gap between two neighbouring characters by their code points, for TextLayout to break
 * lines at. The order of the tests matters: spaces decide first, then clinging punctuation, then
 * ideographs and hyphens.
 */
namespace ReruLumora.Engine.Text;

/// <summary>Where a line may end: after spaces and hyphens, and around Chinese characters unless punctuation clings.</summary>
static class LineBreaks
{
    const string NeverFirst = ",.!?:;%)]}…，。、！？：；％）」』】》〉”’～·";
    const string NeverLast = "([{$+（「『【《〈“‘";

    public static bool IsAllowed(int before, int after)
    {
        if (after == ' ')
            return false;
        if (before == ' ')
            return true;
        if (IsIn(NeverFirst, after) || IsIn(NeverLast, before))
            return false;
        return IsIdeographic(before) || IsIdeographic(after) || (before == '-' && after is >= 'A' and <= 'z');
    }

    public static bool IsIdeographic(int code) =>
        code is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF) or (>= 0x20000 and <= 0x3FFFF);

    /// <summary>
    /// A code beyond 0xFFFF would be cut short by the cast and could match a wrong character.
    /// </summary>
    static bool IsIn(string set, int code) => code <= char.MaxValue && set.Contains((char)code);
}
