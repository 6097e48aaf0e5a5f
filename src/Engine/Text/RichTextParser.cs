/*
 * Turns marked-up text into a flat list of styled characters. Parse walks the text from front to
 * back: Apply lets a tag change the open colours, sizes and bold depth, and Add stamps that state
 * on each character. Parse resets the state and the list at its start, so a caller must be done
 * with one result before asking for the next.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace ReruLumora.Engine.Text;

/// <summary>One character or inline sprite with the style its tags gave it; no colour means the label's own.</summary>
readonly record struct StyledCharacter(int Code, float Size, bool Bold, Color? Color, string? Sprite = null);

/// <summary>Reads the colour, size, bold and sprite tags of a text; anything else in angle brackets is plain text.</summary>
public sealed partial class RichTextParser
{
    const int ObjectReplacement = 0xFFFC;

    readonly List<StyledCharacter> characters = [];
    readonly Stack<Color?> colors = [];
    readonly Stack<float> sizes = [];
    float baseSize;
    int boldDepth;

    [GeneratedRegex("""^sprite="?([^"\s]+)"?(?:\s+name="?([^"]+)"?)?$""", RegexOptions.IgnoreCase)]
    private static partial Regex SpriteTag { get; }

    /// <summary>The characters of a text, in a list that the next call uses again.</summary>
    internal List<StyledCharacter> Parse(ReadOnlySpan<char> text, float size, bool readTags)
    {
        characters.Clear();
        colors.Clear();
        sizes.Clear();
        (baseSize, boldDepth) = (size, 0);
        while (!text.IsEmpty)
        {
            // A bracket that is never closed, or whose tag Apply refuses, falls through and is
            // shown as it stands.
            if (readTags && text[0] == '<' && text.IndexOf('>') is > 0 and var end && Apply(text[1..end]))
            {
                text = text[(end + 1)..];
                continue;
            }

            // A surrogate pair takes two chars and becomes one character. A lone surrogate takes
            // one and becomes U+FFFD, so the loop moves on with broken text too.
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            // Control characters other than tab and line feed are dropped, so "\r\n" leaves a
            // single line break.
            if (rune.Value == '\t')
                Add(' ');
            else if (rune.Value == '\n' || !Rune.IsControl(rune))
                Add(rune.Value);
        }

        return characters;
    }

    void Add(int code, string? sprite = null) => characters.Add(new StyledCharacter(
        code, sizes.TryPeek(out var size) ? size : baseSize, boldDepth > 0, colors.TryPeek(out var color) ? color : null, sprite));

    bool Apply(ReadOnlySpan<char> tag)
    {
        var equals = tag.IndexOf('=');
        var name = equals < 0 ? tag : tag[..equals];
        // Without an equals sign the index is -1, so the value, like the name, is the whole tag.
        var value = tag[(equals + 1)..].Trim('"');
        if (Is(tag, "b")) boldDepth++;
        else if (Is(tag, "/b")) boldDepth = Math.Max(0, boldDepth - 1);
        else if (Is(tag, "/color")) colors.TryPop(out _);
        else if (Is(tag, "/size")) sizes.TryPop(out _);
        else if (Is(name, "color") && TextColors.Parse(value) is { } color) colors.Push(color);
        else if (Is(name, "size") && ParseSize(value) is > 0 and var size) sizes.Push(size);
        else if (Is(name, "sprite") && SpriteTag.Match(tag.ToString()) is { Success: true, Groups: var groups })
            Add(ObjectReplacement, groups[2].Success ? $"Sprites/{groups[1]}/{groups[2]}" : $"Sprites/{groups[1]}");
        else return false;
        return true;
    }

    /// <summary>
    /// A percentage is of the label's base size, not of the enclosing tag's: "50%" at base 36 gives
    /// 18. Signs and words fail to parse and give 0, which Apply refuses.
    /// </summary>
    float ParseSize(ReadOnlySpan<char> value) =>
        float.TryParse(value.TrimEnd('%'), NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var size)
            ? value.EndsWith('%') ? baseSize * size / 100 : size
            : 0;

    static bool Is(ReadOnlySpan<char> text, string word) => text.Equals(word, StringComparison.OrdinalIgnoreCase);
}
