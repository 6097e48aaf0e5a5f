/*
 * Adds and spends two kinds of points: each continent's, held through DataManager, and the
 * studio's colours, plain sums in the save. A continent has a balance, which spending lowers, and
 * a net worth, which spending leaves alone. The cap is on the net worth, so spending makes no room
 * for more. Changes are announced through the skill point callback, and saving is left to others.
 */
namespace ReruLumora.Game.Core.Controllers;

// The continents' skill points, which have a cap, and the studio's six colours.
public partial class BaseController
{
    const int MostFlyingSkillPoints = 20;

    public void AddSkillPoint(int point, int continentType, bool showEffect = false, Node? coinFlyStartPos = null, Action? calback = null)
    {
        var (data, continent) = (DataManager.Instance, (ContinentType)continentType);
        var total = data.SkillPointNetworthByContinent(continent);
        // Only what fits under the cap is added: with a cap of 100 and a net worth of 95, 10
        // points become 5, and at the cap they become 0. Balance and net worth rise by this same
        // amount.
        var added = Math.Min(data.MaxSkillPointByContinent(continent), total + point) - total;
        data.SetSkillPointByContinent(data.SkillPointByContinent(continent) + added, continent);
        data.SetSkillPointNetworthByContinent(total + added, continent);

        if (showEffect)
        {
            // The popup names the points really added, not those asked for.
            var item = new ItemsEntity.Param { ItemType = (int)ItemType.AddSkillPoint, SkillPathID = continentType, SkillPointAmount = added };
            CreateReceiveEffect(Texts.Get("Receive_You_Receive") ?? "", item, calback);
            // At most 20 points fly, however many were added.
            GameController.CashFlyEffect.StartEff(GetSkillCoinType(continent), coinFlyStartPos, ItemType.AddSkillPoint, Math.Min(added, MostFlyingSkillPoints));
        }

        GameController.InvokeOnSkillpointChangeCallback();
    }

    public void AddSimulationSkillPoint(int point, int pointType, bool showEffect = false, Node? coinFlyStartPos = null, Action? calback = null)
    {
        var save = DataManager.Instance.SavegameData;
        // A number that matches no colour changes no sum, but the callback below still runs.
        switch ((SimulationEnum.SimulationSkillPoint)pointType)
        {
            case SimulationEnum.SimulationSkillPoint.SkillPointRed: save.SkillPointRed += point; break;
            case SimulationEnum.SimulationSkillPoint.SkillPointPurple: save.SkillPointPurple += point; break;
            case SimulationEnum.SimulationSkillPoint.SkillPointYellow: save.SkillPointYellow += point; break;
            case SimulationEnum.SimulationSkillPoint.SkillPointBlue: save.SkillPointBlue += point; break;
            case SimulationEnum.SimulationSkillPoint.SkillPointGreen: save.SkillPointGreen += point; break;
            case SimulationEnum.SimulationSkillPoint.SkillPointOrange: save.SkillPointOrange += point; break;
        }

        GameController.InvokeOnSkillpointChangeCallback();
    }

    public bool UseSkillPoint(int point, int continentType)
    {
        // With the switch on, the price is 0, so the check passes for any balance that is not
        // negative and nothing is taken.
        var price = CONST.IGNORE_NOT_ENOUGH_CURRENCY ? 0 : point;
        if (!CheckEnoughSkillPoint(price, continentType))
        {
            // The continent's number also picks the sprite, so it must be a valid index there.
            GameController.ToastController.StartToast(Texts.Get("Not_Enough_Skill_Points") + DATA_RESOURCES.TEXT_SPRITE.SKILL_POINT[continentType]);
            return false;
        }

        var (data, continent) = (DataManager.Instance, (ContinentType)continentType);
        // The check above keeps the balance from going below zero for a price that is not
        // negative.
        data.SetSkillPointByContinent(data.SkillPointByContinent(continent) - price, continent);
        GameController.InvokeOnSkillpointChangeCallback();
        return true;
    }

    public bool CheckEnoughSkillPoint(int point, int continentType) => DataManager.Instance.SkillPointByContinent((ContinentType)continentType) >= point;
}
