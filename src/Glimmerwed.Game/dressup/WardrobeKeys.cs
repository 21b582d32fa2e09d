using Glimmerwed.Host;

namespace Glimmerwed.DressUp;

/// <summary>
/// The pad's shoulders (or Page Up and Page Down) step through the open tab's categories, its triggers
/// switch between the wardrobe's tabs. Each press goes through the category or tab button itself, so
/// it sounds and shows as a click does, and does nothing while a panel or an advert covers the button.
/// </summary>
public sealed class WardrobeKeys : Behaviour
{
    public LookController? look;
    /// <summary>The tab buttons, and beside each the group that is live while that tab is open.</summary>
    public Button[] tabs = Array.Empty<Button>();
    public SceneObject[] tabGroups = Array.Empty<SceneObject>();
    /// <summary>For each tab, its category buttons with the category each one selects.</summary>
    public (int Category, Button Button)[][] categories = Array.Empty<(int, Button)[]>();

    protected internal override void Update()
    {
        var host = GameHost.Current;
        var input = host.Input;
        if (host.EventSystem.EditingField != null) return;
        int tabStep = input.GetKeyDown(Key.NextTab) ? 1 : input.GetKeyDown(Key.PreviousTab) ? -1 : 0;
        int categoryStep = input.GetKeyDown(Key.NextCategory) ? 1 : input.GetKeyDown(Key.PreviousCategory) ? -1 : 0;
        if (tabStep == 0 && categoryStep == 0) return;
        int open = OpenTab();
        if (open < 0) return;
        if (tabStep != 0)
        {
            Press(tabs[(open + tabStep + tabs.Length) % tabs.Length]);
            return;
        }
        var row = categories[open];
        if (row.Length == 0) return;
        int at = -1;
        for (int i = 0; i < row.Length; i++)
            if (row[i].Category == look?.SelectedCategory) at = i;
        int next = at < 0 ? (categoryStep > 0 ? 0 : row.Length - 1) : (at + categoryStep + row.Length) % row.Length;
        Press(row[next].Button);
    }

    private int OpenTab()
    {
        for (int i = 0; i < tabGroups.Length; i++)
            if (tabGroups[i].IsLive) return i;
        return -1;
    }

    private static void Press(Button b)
    {
        if (GameHost.Current.EventSystem.ReachablePoint(b) != null) b.Click();
    }
}
