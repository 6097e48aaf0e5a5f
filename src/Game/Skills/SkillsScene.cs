namespace ReruLumora.Game.Skills;

/// <summary>Puts the operation room into the main scene.</summary>
public static class SkillsScene
{
    public static void Furnish(MainScene scene) =>
        scene.Panels.With(scene.System<OperationRoomController>().theView = Ui.Part<OperationRoomView>());
}
