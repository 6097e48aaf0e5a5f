/*
 * Moves amounts in and out of the studio's balances and answers whether a price can be paid.
 * Script experience and skill points go through Add and Spend, which change a field of the save by
 * reference; cash goes through the world's AddCash and UseCash instead. Methods that add or spend
 * return false when nothing was changed.
 */
using System.Globalization;
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Studio.Shell;

// The studio has no money of its own: it pays from, and earns into, the cash of the current world.
public sealed partial class SimulationController
{
    static SavegameData Save => DataManager.Instance.SavegameData;

    public bool UseSimulationCash(double amount) => UseCash(amount);

    public bool AddSimulationCash(double amount)
    {
        if (IsRefused(amount, nameof(AddSimulationCash)))
            return false;
        if (Save.cumulatedSimulationCash > 0)
        {
            var before = (int)Math.Log10(Save.cumulatedSimulationCash);
            // The new total is stored inside the argument, before its logarithm is taken. Going
            // from 950 to 1,050 raises the whole part from 2 to 3, so 3 is logged; going from
            // 1,050 to 1,200 logs nothing.
            var after = (int)Math.Log10(Save.cumulatedSimulationCash = Capped(Save.cumulatedSimulationCash + amount));
            if (after > before)
                LogSystem.LogDeltaDNA("movieCurrency", [new("digit", after)]);
        }

        // The amount goes both to the world's cash and to SimulationCash, the balance that
        // CheckCurrencyEnough compares with a Money price.
        AddCash(amount);
        Save.SimulationCash = Capped(Save.SimulationCash + amount);
        return true;
    }

    public bool AddScriptEXP(double amount) => Add(ref Save.ScriptEXP, amount, nameof(AddScriptEXP));

    public bool UseScriptEXP(double amount) => Spend(ref Save.ScriptEXP, amount, Texts.Get("Not_Enough_Skill_Points"), nameof(UseScriptEXP));

    /// <summary>
    /// The check for a defined type must come first: Points hands out the orange balance for any
    /// value it does not list, so an undefined type would change orange points.
    /// </summary>
    public bool AddSkillPoint(double amount, SimulationSkillPoint type) => Enum.IsDefined(type) && Add(ref Points(type), amount, nameof(AddSkillPoint));

    public bool UseSkillPoint(double amount, SimulationSkillPoint type) =>
        Enum.IsDefined(type) && Spend(ref Points(type), amount, $"Insufficient of {type}!!", nameof(UseSkillPoint));

    /// <summary>Whether a price written as "currency number_amount" can be paid.</summary>
    public bool CheckCurrencyEnough(string currencyString)
    {
        if (currencyString.Split('_') is not [var currency, var price, ..])
        {
            OrrinSay.E("CheckCurrencyEnough require a format of string [Type of Currency]_[Amount of Currency]");
            return false;
        }

        // Three currencies share a balance with a colour: "8_50" names SkillPointGrass and is
        // compared with the red points. A currency without a balance here gives null, and
        // comparing with null is false, so its price counts as not payable.
        double? balance = (Currency)int.Parse(currency, CultureInfo.InvariantCulture) switch
        {
            Currency.SkillPointGrass or Currency.SkillPointRed => Save.SkillPointRed,
            Currency.SkillPointSand or Currency.SkillPointPurple => Save.SkillPointPurple,
            Currency.SkillPointSakura or Currency.SkillPointYellow => Save.SkillPointYellow,
            Currency.Money => Save.SimulationCash,
            Currency.SkillPointBlue => Save.SkillPointBlue,
            Currency.SkillPointGreen => Save.SkillPointGreen,
            Currency.SkillPointOrange => Save.SkillPointOrange,
            _ => null,
        };
        return double.Parse(price, CultureInfo.InvariantCulture) <= balance;
    }

    public bool TryComsumeMineOfflineX2() => Consume(ref Save.isMineOfflineRewardX2);

    public bool TryComsumeSimCollectx2() => Consume(ref Save.isSimCollectDouble);

    /// <summary>
    /// Clears the flag and tells whether it had been set, so a boost can be used once per setting.
    /// The panel is refreshed after the flag is cleared, to draw the new state.
    /// </summary>
    static bool Consume(ref bool boost)
    {
        var wasSet = boost;
        boost = false;
        SimulationBoostPanelController.InstanceOrNull?.UpdateView();
        return wasSet;
    }

    static bool Add(ref double balance, double amount, string operation)
    {
        if (IsRefused(amount, operation))
            return false;
        balance = Capped(balance + amount);
        return true;
    }

    static bool Spend(ref double balance, double amount, string? refusal, string operation)
    {
        if (IsRefused(amount, operation))
            return false;
        // An amount equal to the balance passes and leaves 0. Only a shortage shows the toast; a
        // refused amount has already returned above.
        if (amount > balance)
        {
            GameController.ToastController.StartToast(refusal);
            return false;
        }

        balance -= amount;
        return true;
    }

    /// <summary>
    /// Returns the save's field itself rather than its value, so that Add and Spend write straight
    /// into the save.
    /// </summary>
    static ref double Points(SimulationSkillPoint type)
    {
        switch (type)
        {
            case SimulationSkillPoint.SkillPointRed: return ref Save.SkillPointRed;
            case SimulationSkillPoint.SkillPointPurple: return ref Save.SkillPointPurple;
            case SimulationSkillPoint.SkillPointYellow: return ref Save.SkillPointYellow;
            case SimulationSkillPoint.SkillPointBlue: return ref Save.SkillPointBlue;
            case SimulationSkillPoint.SkillPointGreen: return ref Save.SkillPointGreen;
            default: return ref Save.SkillPointOrange;
        }
    }
}
