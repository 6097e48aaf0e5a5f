/*
 * Holds popstar templates and finds one by id, giving null when none matches.
 */
namespace ReruLumora.Game.Studio.Pending;

public partial class PopstarController
{
    public List<PopstarModel> popstarDatas = [];

    public PopstarModel? GetPopstarDataById(int popstarId) => popstarDatas.Find(template => template.popstarId == popstarId);
}
