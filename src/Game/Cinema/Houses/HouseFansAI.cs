namespace ReruLumora.Game.Cinema.Houses;

/// <summary>A fan who runs along the back of a house and up the aisle to a seat.</summary>
public sealed class HouseFansAI : Component
{
    public const string TemplatePath = "Walk_Fans";
    const float CrossingSeconds = 2, AisleSeconds = 1;
    static readonly Vector2 Door = new(580, -300), AisleFoot = new(-309, -300);

    public HouseObject myHouseObject = null!;
    public Vector2 targetPosition;
    public (int Row, int Sit) SitPos;
    public Figure _skeletonAnimation = null!;
    public SkeletonData? skinDataAsset;

    [Template(TemplatePath)]
    static Node Template(HouseFansAI fan) => fan._skeletonAnimation = Ui.Figure(null, null, 148);

    public void StartWalk(Vector2 targetPosition, SkeletonData? data)
    {
        (this.targetPosition, skinDataAsset) = (targetPosition, data);
        SitPos = myHouseObject.PickSit();
        Node.LocalPosition = Door;
        Node.Scale = Vector2.One;
        _skeletonAnimation.Loop("Run_Front_1");
        this.MoveLocalTo(AisleFoot, CrossingSeconds).OnComplete(WalkToSit);
    }

    public void WalkToSit()
    {
        Node.Scale = new Vector2(-1, 1);
        Node.MoveToBack();
        _skeletonAnimation.Loop("Run_Back_1");
        this.MoveLocalTo(targetPosition, AisleSeconds).OnComplete(ResetPosition);
    }

    public void ResetPosition()
    {
        if (IsShown)
            myHouseObject.FansSitDown(SitPos.Row, SitPos.Sit, skinDataAsset);
        DestroyFans();
    }

    public void DestroyFans()
    {
        // Another house may take this figure next, so the old one must forget it.
        myHouseObject.walkFansList.Remove(this);
        NodePool.Return(Node);
    }
}
