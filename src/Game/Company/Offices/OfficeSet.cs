namespace ReruLumora.Game.Company.Offices;

/// <summary>A close view of one of the building's rooms, furnished as in the current world.</summary>
public sealed class OfficeSet : Component
{
    /// <summary>Where people sit and stand, from the middle of the room as it is on the map.</summary>
    public const float SeatY = -120, FloorY = -156;

    const float RoomWidth = 450, RoomHeight = 340, FloorCropped = 26;

    SimulationEnum.CompanyName room;
    Image back = null!, front = null!;

    /// <summary>The room fills the width and loses its top. People are placed in the map's units.</summary>
    public static OfficeSet Of(SimulationEnum.CompanyName room, float width, float height, params Node[] people) => Ui.Part<OfficeSet>(set =>
    {
        var scale = width / RoomWidth;
        var cropped = Math.Clamp(RoomHeight * scale - height - 200, 0, FloorCropped * scale);
        set.room = room;
        set.back = Ui.Image(null, RoomWidth, RoomHeight).At(Anchor.Bottom, y: -cropped).Scaled(scale).With(people);
        set.back.With(set.front = Ui.Image(null, RoomWidth, RoomHeight));
        return Ui.Group(set.back, Ui.Image("Office/Edge").Stretch()).Sized(width, height).Clipped();
    });

    protected override void OnEnable()
    {
        var world = WorldManager.Instance.worldIndex;
        back.Show($"Company/Room/{world}/{room}");
        front.Show($"Company/Front/{world}/{room}");
    }
}
