namespace ReruLumora.Engine.Text;

/// <summary>The tweens that write to a label.</summary>
public static class TextTweening
{
    extension(Label label)
    {
        /// <summary>Shows a text whose digits spin and settle from left to right.</summary>
        public Tween ScrambleTo(string text, float seconds) =>
            Tween.Value(label, 0, 1, seconds, progress => label.Text = Scramble(text, progress));

        /// <summary>Reveals the label's text character by character; complete the tween to skip to the end.</summary>
        public Tween TypeOut(float charactersPerSecond = 40)
        {
            var count = label.CharacterCount;
            label.VisibleCharacters = 0;
            return Tween.Value(label, 0, count, count / charactersPerSecond,
                shown => label.VisibleCharacters = shown >= count ? int.MaxValue : (int)shown);
        }
    }

    static string Scramble(string text, float progress)
    {
        var characters = text.ToCharArray();
        var digits = Enumerable.Range(0, text.Length).Where(i => char.IsAsciiDigit(text[i]) && !IsInTag(text, i)).ToList();

        // Spun by the frame count, not by the dice, so that a flourish never changes the game's luck.
        foreach (var i in digits.Skip((int)(digits.Count * progress)))
            characters[i] = (char)('0' + (Clock.Frame * 7 + i * 3) % 10);
        return new string(characters);
    }

    static bool IsInTag(string text, int index) => text.LastIndexOf('<', index) > text.LastIndexOf('>', index);
}
