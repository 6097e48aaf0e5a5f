/*
 * Gives a lobby figure its look, its direction and its drawing depth. TurnAround stores the two
 * facings and starts the walk, and Stand reads them again, so a figure stops facing the way it
 * last went. The motion names come from the single LobbyAIController, which must exist before a
 * figure is animated.
 */
namespace ReruLumora.Game.Lobby.Crowd;

/// <summary>Turns a lobby figure the way it walks, and draws lower figures in front.</summary>
public class AIGraphicAgent : Component
{
    const float Height = 150;

    public AIFacingVerti e_verti_facing;
    public AIFacingHori e_hori_facing;
    public SortingGroup mesh = null!;
    public Figure spine = null!;

    public static LobbyAIController controller => LobbyAIController.Instance;
    public static string idleUpKey => controller.str_idle_facing_up_key;
    public static string idleDownKey => controller.str_idle_facing_down_key;
    public static string walkUpKey => controller.str_walk_facing_up_key;
    public static string walkDownKey => controller.str_walk_facing_down_key;
    public static string faceLeftKey => controller.str_facing_left_key;
    public static string faceRightKey => controller.str_facing_right_key;

    /// <summary>Takes on a look, or a random customer's.</summary>
    public void InitialSetup(SkeletonData? skin)
    {
        spine.Data = skin ?? Davinci.GetBone(Dice.Pick(DATA_SKELETON.lobbyDude));
        spine.Reset();
    }

    public void TurnAround(Vector2 target)
    {
        // A target at the same height counts as down, and one straight above or below counts as
        // left.
        e_hori_facing = target.Y > Node.LocalPosition.Y ? AIFacingHori.up : AIFacingHori.down;
        e_verti_facing = target.X > Node.LocalPosition.X ? AIFacingVerti.right : AIFacingVerti.left;
        Animate(e_hori_facing == AIFacingHori.up ? walkUpKey : walkDownKey);
    }

    public void Stand() => Animate(e_hori_facing == AIFacingHori.up ? idleUpKey : idleDownKey);

    /// <summary>Builds the figure that this agent stands on.</summary>
    public Node Body()
    {
        spine = Ui.Figure(null, null, Height).Having(this);
        return mesh = spine.Node.Add<SortingGroup>();
    }

    /// <summary>
    /// The minus puts lower figures in front: Y 120.7 is cut to 120 and gives -120, while Y 80
    /// gives -80 and is drawn over it. Late update lets the frame's movement come first.
    /// </summary>
    protected override void OnLateUpdate() => mesh.Order = -(int)Node.LocalPosition.Y;

    /// <summary>
    /// A motion's name is its walk or idle key followed by the side key, so the controller's
    /// strings must join up to names that the skeleton knows.
    /// </summary>
    protected void Animate(string motion) => spine.Loop(motion + (e_verti_facing == AIFacingVerti.right ? faceRightKey : faceLeftKey));
}
