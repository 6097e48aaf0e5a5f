/*
 * Finds the controller through Singletons and reports no popstars as filming.
 */
namespace ReruLumora.Game.Production.Pending;

public partial class ScriptStorageController
{
    public static ScriptStorageController instance => Singletons.Find<ScriptStorageController>()!;

    public List<int> SearchIfPopstarFilming() => [];
}
