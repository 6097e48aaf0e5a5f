/*
 * Keeps one menu entry's state and reports the player's choice through callbacks. The menu's
 * builder sets the type, then FirstInit passes the callbacks and the entry's number to Reset,
 * which picks the caption and icon and announces the starting state. A click goes through Choose,
 * which marks the entry and calls back; the room's controller then answers with Mark, which calls
 * nobody and so cannot start a loop.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Studio.HumanResources;

/// <summary>One entry of a filter drop-down: a genre, a gender, an age or "all".</summary>
public class FilterItem : Component
{
    static readonly Color UnselectedText = Color.Hex(0x902D00);

    public FilterType type;

    /// <summary>The value of the member that the entry stands for.</summary>
    public int index;
    public bool isInited, selected;
    public Action<int, bool>? SelectCallback, DeSelectCallback;

    public Label label = null!;
    public Image selectedImage = null!, typeIcon = null!;
    public Node typeBg = null!;
    public Button itemButton = null!;

    public void FirstInit(Action<int, bool> select, Action<int, bool> deselect, int typeNum)
    {
        // A second call changes nothing, so a choice already made is kept.
        if (!isInited)
            Reset(typeNum, type, select, deselect);
        isInited = true;
    }

    public void Reset(int typeNum, FilterType whichType, Action<int, bool> select, Action<int, bool> deselect)
    {
        (SelectCallback, DeSelectCallback) = (select, deselect);
        Reset(typeNum, whichType);
    }

    public void Reset(int typeNum, FilterType whichType)
    {
        // An unknown type leaves the index, caption and selection as they were.
        if (!Enum.IsDefined(whichType))
        {
            OrrinSay.E($"No such filter type: {whichType}");
            return;
        }

        InitSexType(typeNum);
        type = whichType;
        // The genre arm must come before gender and age, since the menus share the same numbers:
        // entry 1 of the genre menu becomes Title_ plus that genre, whatever OthersFilter calls 1.
        label.Key = (OthersFilter)index switch
        {
            OthersFilter.All => "Filter_All",
            _ when type == FilterType.MovieType => $"Title_{(MovieType)index}",
            (OthersFilter.Male or OthersFilter.Female) and var gender => $"Gender_{gender}",
            var age => $"Age_{age}",
        };
        if (type == FilterType.MovieType && index > 0)
        {
            typeBg.Active = true;
            typeIcon.Show(PopstarArt.GenreIcon((MovieType)index));
        }

        // Entry 0, which is All, starts selected and the rest deselected, and the callbacks hear
        // of it too.
        Choose(index == 0);
    }

    /// <summary>Makes this an entry without an icon.</summary>
    public void InitSexType(int typeNum) => (index, typeBg.Active) = (typeNum, false);

    /// <summary>Shows the entry as selected or not, and tells nobody.</summary>
    public void Mark(bool isSelected)
    {
        selected = selectedImage.Active = isSelected;
        label.Color = isSelected ? Color.White : UnselectedText;
    }

    void Choose(bool isSelected)
    {
        Mark(isSelected);
        (isSelected ? SelectCallback : DeSelectCallback)?.Invoke(index, isSelected);
    }

    [Template]
    protected static Node Template(FilterItem entry) =>
        entry.itemButton = Ui.Row(
            entry.selectedImage = Ui.Image("Kit/Round").Tinted(Palette.Velvet).Stretch().With(Kit.Icon("Check", 40).At(Anchor.Right, x: -14)),
            entry.typeBg = Ui.Group(entry.typeIcon = Kit.Icon(null, 60)).Sized(60),
            entry.label = Kit.Heading(size: 32).OneLine().Left().Height(48))
        .Gap(12).Pad(new Insets(18, 0, 56, 0)).Height(92).Backed("Kit/Round", Palette.Paper).AsButton().OnClick(() => entry.Choose(!entry.selected));
}
