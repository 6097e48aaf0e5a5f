/*
 * Reads, edits and steps through the lines of the current conversation. The edits go through
 * EditLines, which refuses when there is no conversation and restarts the line player after the
 * change. The model's i_current_greeting_num is the index of the next line to play, and new lines
 * are placed relative to it. Once a block has shown a line, ToNextLineStaticLogic moves that index
 * on and saves.
 */
namespace ReruLumora.Game.Company.Messenger;

// The lines of the current conversation.
public sealed partial class SecretaryConversationController
{
    /// <summary>The first line of the current conversation that is not on the screen yet.</summary>
    public int i_last_generated_line_pos;

    /// <summary>
    /// An unknown tag is logged and then counts as the secretary's, so the line still plays.
    /// </summary>
    public static ConversationIdentity GetIdentity(string tag)
    {
        if (tag is not (LineEntry.SecretaryTag or LineEntry.BossTag))
            OrrinSay.E($"Identity : {tag} is not declared!");
        return tag == LineEntry.BossTag ? ConversationIdentity.char_you : ConversationIdentity.char_secretary;
    }

    public void PlayConversation() => LastBlock?.PlayNextLine();

    public string GetCurrentLine() => currentModel is { } model ? Davinci.I2Speaker(model.CurrentLine().Key) : Texts.Get("Secretary_Bubble_Default") ?? "";

    public void ShowPortalBubble() => PortalBubbleSystem.Instance.OnShow(viewRef.OnShow, GetCurrentLine());

    public void InsertMultiLineToCurrentModel(List<string> entries, bool toTheEnd) => EditLines(model =>
    {
        if (toTheEnd)
            model.i_current_greeting_num = model.str_conversation_lines.Count - 1;
        var position = model.i_current_greeting_num;
        // Entries without "_" are dropped and take up no position. The rest keep their order:
        // inserted from index 2, the first lands at 2 and the second at 3. int.MaxValue fits
        // before no line, so it makes Insert append.
        foreach (var entry in entries.Where(LineEntry.IsWellFormed))
            Insert(model.str_conversation_lines, toTheEnd ? int.MaxValue : position++, entry);
    });

    public void InsertNewNoHeadLineToCurrentModel(string key, ConversationIdentity who) => EditLines(model =>
    {
        var wasInserted = Insert(model.str_conversation_lines, model.i_current_greeting_num, $"{new LineEntry(who, key)}");
        OrrinSay.L(wasInserted ? "in insert case" : "in add case");
        OrrinSay.L($"{model.i_current_greeting_num}  {model.str_conversation_lines.Count}");
    });

    /// <summary>
    /// Overwrites the last line wherever the playing has got to; the conversation must have at
    /// least one.
    /// </summary>
    public void ReplaceQaHeadLineToCurrentModel(string key, ConversationIdentity who) =>
        EditLines(model => model.str_conversation_lines[^1] = $"{new LineEntry(who, key)}");

    /// <summary>Passes the line that has just been shown.</summary>
    public void ToNextLineStaticLogic()
    {
        // Both counters get the same value, so a later resume doesn't place this line twice. The
        // step comes before the save, so that the save has the new position.
        i_last_generated_line_pos = ++currentModel!.i_current_greeting_num;
        DataManager.Instance.Savegame();
        ShowNewestLine();
    }

    public void DisplayModelValues()
    {
        if (currentModel is not { } model)
            return;
        OrrinSay.E(string.Join('\n',
        [
            $"Conversation number : {model.i_order}",
            $"Conversation date : {model.str_datetime}",
            $"Conversation dialogue num : {model.str_conversation_lines.Count}",
            "Conversation Content:",
            .. model.str_conversation_lines,
            $"QA event Data : [ID] : {model.qa_data.id} [Name] : {model.qa_data.question}",
        ]));
    }

    /// <summary>Nothing goes before the last line, which may be playing: such an entry is appended, and the answer is false.</summary>
    static bool Insert(List<string> lines, int position, string entry)
    {
        // With 5 lines, position 3 goes in before the last one, while position 4 or more is
        // appended at index 5.
        var fits = position < lines.Count - 1;
        lines.Insert(fits ? position : lines.Count, entry);
        return fits;
    }

    void EditLines(Action<ConversationModel> edit)
    {
        if (currentModel is not { } model)
        {
            OrrinSay.E("No conversation model , new line will not be add!  Returning..");
            return;
        }
        edit(model);
        // Follows the edit, so that the player starts again from the changed lines.
        RestartLinePlayer();
    }
}
