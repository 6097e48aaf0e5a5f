/*
 * Builds the node tree of a room and binds the fields that the other parts of the view use. Build
 * sets the room's name and mode, then Template puts together the scenery, the boarded-up picture
 * and the controls. Studios get a sound stage with three interchangeable sets and a script slot;
 * other rooms get an office with staff. Much is created hidden or without a picture, and SetUp and
 * the studio methods fill it in later.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Company.Rooms;

public sealed partial class CompanyRoomView
{
    public const float Width = 450, Height = 340;
    public const int ControlsOrder = 2;
    const int ThemeShiftPerWorld = 3;
    const float StageFloorDepth = 80;

    static readonly Vector2 PadlockPlace = new(0, 30), SignPlace = new(168, 112), SlotPlace = new(78, 0);
    /// <summary>
    /// One mark per actor, in cast order; there must be at least MostActors of them.
    /// </summary>
    static readonly Vector2[] ActorMarks = [new(0, 0), new(72, 10), new(-68, 12)];

    /// <summary>
    /// The order matters: StandingSet picks an entry by its position, so moving or adding one
    /// changes the sets of existing studios.
    /// </summary>
    static readonly (MovieType Theme, Color Light)[] StandingSets =
    [
        (MovieType.Western, Color.Hex(0xF08A3C)), (MovieType.Science, Palette.Blue), (MovieType.Romance, Color.Hex(0xFF7FB0)),
        (MovieType.Epic, Palette.Teal), (MovieType.Horror, Palette.Green), (MovieType.Comedy, Palette.Red),
        (MovieType.Youth, Palette.Sky), (MovieType.Musical, Palette.Gem), (MovieType.Suspense, Palette.Grey),
        (MovieType.Action, Palette.Velvet), (MovieType.Tragedy, Palette.Blue), (MovieType.War, Palette.Gold),
    ];

    /// <summary>
    /// The state names are registered in Theater and played by StudioPlaying. The first entry also
    /// stands in for genres that are not listed.
    /// </summary>
    static readonly (MovieType Genre, string State)[] TheaterShows =
    [
        (MovieType.Action, "Movies_Action"), (MovieType.Romance, "Movies_Love"), (MovieType.Comedy, "Movies_Comedy"),
        (MovieType.Science, "Movies_Scifi"), (MovieType.Horror, "Movies_Horror"), (MovieType.Musical, "Movies_Dance"),
    ];

    public static CompanyRoomView Build(CompanyName room, int world) => Ui.Part<CompanyRoomView>(view =>
    {
        (view.companyName, view.companyMode) = (room, room.IsStudio ? CompanyMode.Studio : CompanyMode.Company);
        return view.Template(world);
    });

    /// <summary>
    /// AddActor creates its actors from this template by the same key and expects a Figure on the
    /// root.
    /// </summary>
    [Template(DATA_OBJECT.PopstarFilmingObject)]
    static Node Actor() => Ui.Figure(null, "Attack_Front_1", 150).At(0, 0);

    /// <summary>
    /// All is no single genre, so it borrows the Action painting.
    /// </summary>
    static string SceneryOf(MovieType genre) => $"Cinema/Set/{(genre == MovieType.All ? MovieType.Action : genre)}";

    /// <summary>
    /// The paintings are 480 wide and this window 266, so the clipping keeps them from spilling
    /// over the stage.
    /// </summary>
    static Node Backcloth(Node painting) => Ui.Group(painting).Sized(266, 180).At(78, -6).Clipped();

    Node Template(int world)
    {
        // Only this group takes the locked or unlocked tint, so the tape, the name ribbon and the
        // buttons keep their own colours.
        scenery = (companyName.IsStudio ? SoundStage(world) : Office(world)).Clipped().AsGroup();
        // The controls lie outside both the hidden and the revealed group, which is why SetUp has
        // to switch them separately.
        var room = Ui.Group(
            obj_hide_group = Ui.Image($"Company/Closed/{world}/{(companyName.IsStudio ? "Studio" : "Office")}").Stretch().Hidden(),
            obj_unhide_group = Ui.Sheet("Revealed",
                scenery,
                tape = Ui.Image("Company/Tape").Stretch(),
                btn_handicap = Ui.Sheet("Whole room").AsButton(squashes: false),
                Ui.Row(txt_ribbon_company_name = Kit.Outlined(companyName.NameKey, 28).OneLine()).FitWidth().Pad(16, 8)
                    .Backed("Kit/Round", Palette.Ink).At(Anchor.TopLeft, 10, -10)),
            controls = Ui.Sheet("Controls", Buttons()).AsCanvas(order: ControlsOrder));
        zoomTarget = room.Add(new SortingGroup { Order = 0 });
        return room.Named($"{companyName}").Sized(Width, Height);
    }

    Node Buttons()
    {
        var price = Ui.Image("Kit/ButtonGreen", 260, 92).At(0, -84).With(
            Ui.Row(Kit.Icon("Coin", 52), unlockCostText = Kit.Number()).Gap(8).Stretch(new Insets(12, 0, 12, 10)));
        // Laid over the price so that ShowPurse can grey it while the cash falls short.
        unlockCover = Kit.CoverOver(price);
        // Has no picture and only a provisional place here; ShowLook sets both according to the
        // lock.
        callUI = (buttonPicture = Kit.Picture(null, 96, 96)).Named("Room button").At(0, 0).AsButton()
            .With(tipPoint = Kit.RedPoint().Hidden());
        // The price button passes its click on to callUI, so SetUp needs to set one handler. The
        // click is looked up when the tap comes, after that handler is in place. Both buttons
        // share a parent and therefore bob together.
        var bobbing = Ui.Sheet("Bobbing", UnlockGroup = price.AsButton().OnClick(() => callUI.Clicked.Invoke()), callUI);
        // Starts switched off; CheckIfWiggle turns it on when the room wants attention.
        wiggleTrigger = bobbing.Add(new FloatingUIButton { velocity = 24, maxDistanceIndex = 10, Enabled = false });

        // The slot must exist before the switch below, because the first studio hangs its hint on
        // the slot's function button.
        if (companyName.IsStudio)
            bobbing.With(Slot());
        return companyName switch
        {
            CompanyName.Operation_Room => Hinted(callUI, FreedomFinger.Company_Skill),
            CompanyName.Script_Category_Room => Hinted(callUI, FreedomFinger.Script),
            CompanyName.Human_Resource_Room => Hinted(callUI, FreedomFinger.Human_Resource),
            CompanyName.Recording_Studio_1 => Hinted(SIController.myVIew.functionButton, FreedomFinger.Movie_Studio),
            _ => bobbing,
        };

        // Puts the hint on one button but returns the whole bobbing sheet, so the switch yields
        // the same root in each case.
        Node Hinted(Node button, FreedomFinger place)
        {
            button.With(FreedomFingerObject.For(place));
            return bobbing;
        }
    }

    // The slot runs whatever the room shows, so only its drawing is switched.
    Node Slot()
    {
        SIController = Ui.Part<ScriptItemController>().At(SlotPlace.X, SlotPlace.Y).Scaled(0.85f);
        SIController.myVIew.companyName = companyName;
        // The slot's unlock button also ends in the room's own handler, so OnTapped decides what
        // the tap does.
        SIController.myVIew.unlockButton.OnClick(() => callUI.Clicked.Invoke());
        // The two empty groups only mark places: Dress moves the slot to the middle one when idle
        // and to the upper one during filming and shows. The separate canvas lets ShowLook hide
        // the slot's drawing while the slot keeps running.
        return slotFace = Ui.Sheet("Slot", buttonMiddle = Ui.Group().At(SlotPlace.X, SlotPlace.Y), buttonUp = Ui.Group().At(86, 122), SIController).AsCanvas();
    }

    /// <summary>
    /// The staff stand between two pictures, so the front one can cover part of them.
    /// </summary>
    Node Office(int world) =>
        Ui.Sheet("Office",
            Ui.Image($"Company/Room/{world}/{companyName}").Stretch(),
            IdleGroup = Ui.Sheet("Staff", Staff.Of(companyName, world)),
            Ui.Image($"Company/Front/{world}/{companyName}").Stretch());

    /// <summary>
    /// The three sets share one stage, and only the one for between takes starts visible. That is
    /// the look of an empty slot.
    /// </summary>
    Node SoundStage(int world) =>
        Ui.Sheet("Sound stage",
            studioBG = Ui.Image(DATA_IMAGE.StudioIdle[world]).Stretch(),
            IdleGroup = Ui.Sheet("Crew",
                betweenTakes = StandingSet(world).With(Staff.Of(companyName, world)),
                filmSet = FilmSet().Hidden(),
                theater = Theater().Hidden()));

    /// <summary>The scenery that stays up between two films; no two studios of a world have the same.</summary>
    Node StandingSet(int world)
    {
        // The studio's distance from the first one, plus 3 per world after the first, picks the
        // set, and the remainder wraps it round the 12 entries. Studio 1 gets entry 0, Western, in
        // world 1 and entry 3, Epic, in world 2; in world 5 it reaches 12 and wraps to Western
        // again. The studios' enum values must be consecutive.
        var (theme, light) = StandingSets[(companyName - CompanyName.Recording_Studio_1 + (world - 1) * ThemeShiftPerWorld) % StandingSets.Length];
        return Ui.Sheet("Between takes",
            Ui.Box(light.WithAlpha(0.4f)).Stretch(new Insets(0, 0, 0, StageFloorDepth)),
            Backcloth(Kit.Picture(SceneryOf(theme), 480, 180)),
            Ui.Image("Company/Crate", 68, 57).At(30, -136),
            Kit.Picture($"Icons/Emblem/{theme}", 70, 70).At(30, -90),
            Ui.Image("Company/DirectorChair").At(172, -110));
    }

    /// <summary>
    /// The backcloth has no painting until StudioFilming knows the genre, and the writer and
    /// director stay hidden until then.
    /// </summary>
    Node FilmSet() =>
        Ui.Sheet("Film set",
            Backcloth(backcloth = Kit.Picture(null, 480, 180)),
            Ui.Image("Company/Beam", 300, 260).Pivoted(Anchor.TopLeft).At(-120, 110).Swaying(4, 3),
            actorObjStartPoint = Ui.Group().At(84, -154),
            screenWriterObj = Ui.Figure("writer", "Work", 128).At(-112, -118).Hidden(),
            directorObj = Ui.Figure("director", "Talk", 150).At(-178, -158).Hidden(),
            Ui.Image("Company/Camera", 90, 130).At(-78, -100),
            Kit.Icon("Glow", 44).Tinted(Palette.Red).At(-96, -78).Pulsing(0.5f));

    Node Theater()
    {
        // Counting seats from the middle one places the five guests at -168, -84, 0, 84 and 168.
        var hall = Ui.Sheet("Theatre",
            Ui.Group(movie = Ui.Part<MoviePicture>().Scaled(0.62f)).Sized(330, 160).At(0, 10).Clipped(),
            Ui.Sheet("Audience", [.. Enumerable.Range(0, 5).Select(seat => Ui.Figure(Staff.Extra(seat), "Sit", 130).At((seat - 2) * 84, -190).Node)]));
        t_anim = hall.Add<Animator>();
        // Each state is an empty clip whose event at time 0 shows the film, so playing the state
        // again restarts the picture. The loop variables are new in each pass, so each event keeps
        // its own genre.
        foreach (var (genre, state) in TheaterShows)
            t_anim.State(state, new AnimationClip(0).Event(0, () => movie.Show(genre)));
        return hall;
    }
}
