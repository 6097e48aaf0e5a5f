namespace ReruLumora.Game.UI.Toggles;

/// <summary>Keeps exactly one of the toggles below it selected.</summary>
public sealed class CustomToggleGroup : Component
{
    public List<CustomToggle> toggleList = [];
    public CustomToggle? currentActiveToggle;

    /// <summary>Gives every toggle the action and selects the first.</summary>
    public void Init(Action<string> customAction)
    {
        foreach (var toggle in toggleList)
        {
            toggle.Init(this);
            toggle.SetAction(customAction);
        }

        SelectToggle(0, forceInit: true);
    }

    /// <summary>Selects the toggle of that name, or else the first whose name contains it; with no match nothing changes.</summary>
    public void SelectToggle(string name, bool forceInit = false)
    {
        if (currentActiveToggle?.Node.Name == name)
            return;

        // The exact name first: going by the first name that contains it, a tap on "Tab1" would select "Tab10" before it.
        var index = toggleList.FindIndex(toggle => toggle.Node.Name == name);
        if (index < 0)
            index = toggleList.FindIndex(toggle => toggle.Node.Name.Contains(name, StringComparison.Ordinal));
        if (index >= 0)
            SelectToggle(index, forceInit);
    }

    public void SelectToggle(int index, bool forceInit = false)
    {
        foreach (var toggle in toggleList)
            toggle.Unselect(forceInit);
        toggleList[index].Select(forceInit);
    }

    protected override void OnCreate() => toggleList = Node.FindAll<CustomToggle>();
}
