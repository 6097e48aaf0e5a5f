/*
 * Fills one friend's row from a UserInfoEntity.Param. The template builds the controls first, then
 * initData overwrites the texts and starts the avatar load, so one row can be filled again for
 * another friend. The percentage is written by the template alone, as it is the same for all
 * friends.
 */
namespace ReruLumora.Game.Services.Friends;

/// <summary>One friend and how far they have come.</summary>
public sealed class DialogFriendItem : Component
{
    public Image Avatar = null!;
    public Label TextName = null!, TextPercent = null!, TextArea = null!, TextShaft = null!;

    public void initData(UserInfoEntity.Param param)
    {
        TextName.Text = param.Name ?? "";
        TextShaft.Text = Texts.Format("Friends_Shaft", param.CurrentShaft);
        // A continent or mine outside the tables, negative ones included, makes At return null,
        // and the area stays blank. A mine without a translated name shows its raw table entry.
        TextArea.Text = At(DATA_TEXT.MINES.CONTINENT_MINES) is { } mine ? Texts.Format("Friends_Mine", At(DATA_RESOURCES.TEXT_SPRITE.RESOURCE), Texts.Find($"Mine_{mine}") ?? mine) : "";
        loadImage(param.UrlAvatar);

        // The numbers come from a server.
        string? At(string[][] table) => table.ElementAtOrDefault(param.CurrentContinent)?.ElementAtOrDefault(param.CurrentMine);
    }

    public void loadImage(string url) => Avatars.Load(url, Avatar);

    [Template("Prefabs/Dialog/Component/DialogFriendItem")]
    static Node Template(DialogFriendItem row) =>
        Kit.Tile(
            row.Avatar = Kit.Icon("Person", 104),
            Kit.Lines(
                row.TextName = Kit.Heading(null, 38).Literal().OneLine().Left(),
                Kit.Inline(row.TextArea = Kit.Caption(), Ui.Space(10), row.TextShaft = Kit.Caption())),
            row.TextPercent = Kit.Heading().Tinted(Palette.Gain).Saying($"+{DialogFriend.PercentPerFriend}%"));
}
