namespace ReruLumora.Game.Company.Offices;

/// <summary>The secretary's speech bubble: one translated line for each tap, and a callback after the last.</summary>
public sealed class SecretaryTalk : Component, ISingleton
{
    public Node obj_content = null!;
    public Figure img_secretary = null!;
    public Label txt_msg_holder = null!;
    public Button btn_react = null!;
    public Action? act_after_msg;
    public List<string> currentMsg = [];
    public int i_current_line_pos;

    public void OnShow(string text, Action? callback, bool showSecretary) => OnShow([text], callback, showSecretary);

    public void OnShow(List<string> texts, Action? callback, bool showSecretary)
    {
        (currentMsg, i_current_line_pos, act_after_msg) = ([.. texts], 0, callback);
        img_secretary.Active = showSecretary;
        txt_msg_holder.Text = currentMsg.FirstOrDefault("");
        obj_content.Active = true;
    }

    public void OnHide() => obj_content.Active = false;

    public void ButtonReaction()
    {
        if (++i_current_line_pos < currentMsg.Count)
        {
            txt_msg_holder.Text = currentMsg[i_current_line_pos];
            return;
        }
        Log.Guard(act_after_msg);
        OnHide();
    }

    [Template]
    static Node Template(SecretaryTalk talk) =>
        Ui.Sheet("",
            talk.obj_content = talk.btn_react = SpeechBox.Over(Palette.Ink.WithAlpha(0.25f),
                talk.img_secretary = Ui.Figure("secretary", "Talk", 620),
                Kit.Outlined("Secretary_Name", 34).OneLine(),
                talk.txt_msg_holder = Kit.Text(size: 40)).OnClick(talk.ButtonReaction).Hidden());
}
