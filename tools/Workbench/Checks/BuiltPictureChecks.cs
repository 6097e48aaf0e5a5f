using System.Reflection;

namespace ReruLumora.Workbench.Checks;

/// <summary>The pictures whose paths the code puts together from a table's row or a template's loop, which no catalogue lists in full.</summary>
static class BuiltPictureChecks
{
    static DataManager Data => DataManager.Instance;

    [Check]
    static IEnumerable<string> UpgradesHaveIcons(TestGame game) =>
        Data.CinemaUpgradeDataList.Values.SelectMany(house => house.Keys).Select(DATA_IMAGE.HouseUpgradeIconPath)
            .Concat(Data.lobbyUpgrade.dataList.Select(row => DATA_IMAGE.LobbyUpgradeIconPath(row.upgradeid)))
            .Concat(Data.BOUpgrade.dataList.Select(row => DATA_IMAGE.BoxOfficeUpgradeIconPath(row.upgradeid)))
            .Concat(Data.CollectibleSimulationProduct.dataList.Where(row => row.effectid == 0).Select(row => DATA_IMAGE.ManagerSkillIcon.ElementAtOrDefault(row.managereffectid) ?? $"manager effect {row.managereffectid}"))
            .Distinct().Where(path => Art.Find(path) is null).Select(path => $"There is no picture {path}");

    [Check]
    static IEnumerable<string> ItemsHaveIcons(TestGame game)
    {
        game.EnterMainScene();
        var faults = (from item in Data.ItemsEntity.Params
                      where Caught(() => item.ItemSprite) is not []
                      select $"Item {item.ItemID} has no picture").ToList();
        return faults.Concat(Missing(game)).Distinct();
    }

    /// <summary>Builds every template, in the main scene that they are made for, and reports what they asked for in vain.</summary>
    [Check]
    static IEnumerable<string> TemplatesFindWhatTheyName(TestGame game)
    {
        game.EnterMainScene();
        var faults = new List<string>();
        foreach (var template in TemplateMethods())
            faults.AddRange(Caught(() => Build(template)).Select(problem => $"{template.DeclaringType!.Name}.{template.Name}: {problem}"));
        return faults.Concat(Missing(game)).Distinct();
    }

    static IEnumerable<MethodInfo> TemplateMethods() =>
        from type in typeof(GameApp).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
        where method.IsDefined(typeof(TemplateAttribute)) && !method.ContainsGenericParameters
        select method;

    static object? Build(MethodInfo template) => template.GetParameters() switch
    {
        [] => template.Invoke(null, BindingFlags.DoNotWrapExceptions, null, null, null),
        [var view] => template.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [Activator.CreateInstance(view.ParameterType)], null),
        _ => null,
    };

    /// <summary>What a step threw, or a null it answered with.</summary>
    static string[] Caught(Func<object?> step)
    {
        try
        {
            return step() is null ? ["answers nothing"] : [];
        }
        catch (Exception problem)
        {
            return [problem.Message];
        }
    }

    /// <summary>The assets and texts that the game logged as missing, which are then forgotten.</summary>
    static IEnumerable<string> Missing(TestGame game)
    {
        try
        {
            game.Log.ThrowIfFaulted();
            return [];
        }
        catch (GameFault fault)
        {
            return fault.Message.Split('\n');
        }
    }
}
