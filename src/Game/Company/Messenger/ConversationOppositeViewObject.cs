/*
 * Shows one turn of the secretary as a row with her picture and a column of lines. TypingAction
 * reveals the dots below what she has said, and NewInstantLine then hides them and adds the
 * finished line as a copy of the hidden obj_text. The conversation block calls them in that order
 * for a line that plays, and NewInstantLine alone for a line that is merely placed.
 */
namespace ReruLumora.Game.Company.Messenger;

/// <summary>A run of the secretary's lines beside her picture, with three dots while she types.</summary>
public sealed class ConversationOppositeViewObject : Component, IConversationIdentity
{
    public Node obj_type_animation = null!, tr_textHolder = null!, tr_redrawGroup = null!;
    public Image img_icon = null!;
    public Label txt_name = null!;

    /// <summary>The line that each of hers is copied from.</summary>
    public ConversationMessage obj_text = null!;

    public void NewInstantLine(string text)
    {
        obj_type_animation.Active = false;
        obj_text.CopyTo(tr_textHolder, text);
    }

    public void NewAnimatedLine(string text)
    {
    }

    public void SetNewLineText(string text) => obj_text.SetText(text);

    public void TypingAction()
    {
        obj_type_animation.Active = true;
        // Lines added since the dots last showed come after them in the holder, so the dots are
        // moved past those again.
        obj_type_animation.MoveToFront();
    }

    public List<Node> GetRedrawTarget() => [tr_textHolder, tr_redrawGroup];

    [Template]
    static Node Template(ConversationOppositeViewObject block) =>
        block.tr_redrawGroup = Ui.Row(
            block.img_icon = Kit.Picture("Office/Secretary", 104, 104),
            block.tr_textHolder = Kit.Lines(
                block.txt_name = Kit.Caption("Secretary_Name"),
                block.obj_text = ConversationMessage.Template(Palette.Cream),
                block.obj_type_animation = TypingDots().Hidden())).Packed(Anchor.TopLeft);

    /// <summary>
    /// The dots sit at x -36, 0 and 36 and hop one after another: dot i leaves the ground at i *
    /// 0.2 s, peaks 0.2 s later and lands at (i + 2) * 0.2 s. The last lands at 0.8 s, which leaves
    /// 0.2 s of rest in the 1 s loop.
    /// </summary>
    static Node TypingDots()
    {
        const float Hop = 0.2f, Spacing = 36;
        var plate = Ui.Image("Kit/Plate", 170, 88).Tinted(Palette.Cream);
        var wave = new AnimationClip(5 * Hop, loops: true);
        for (var i = 0; i < 3; i++)
        {
            var dot = Ui.Box(Palette.Muted, radius: 10).Sized(20).At((i - 1) * Spacing, 0);
            plate.With(dot);
            wave.MoveY(dot, (i * Hop, -4), ((i + 1) * Hop, 12), ((i + 2) * Hop, -4));
        }
        return plate.Having(new Animator().State("Typing", wave));
    }
}
