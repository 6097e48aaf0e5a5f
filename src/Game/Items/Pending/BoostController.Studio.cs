/*
 * Sets the saved flag at one index, which must lie within isMineCollectDouble.
 */
namespace ReruLumora.Game.Items.Pending;

public partial class BoostController
{
    public void MineCollectx2(int index) => DataManager.Instance.SavegameData.isMineCollectDouble[index] = true;
}
