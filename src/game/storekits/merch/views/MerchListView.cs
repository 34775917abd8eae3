/*
 * Fills a layout with one view per unlocked entry of a merchandise group and keeps those views
 * current. SetGroup drops the old listener, selects an item and calls Refresh, which subscribes
 * and populates. From then on a change event of the group runs Populate alone, which queries again
 * and hands each view its new result.
 */
namespace Merch;

public sealed class MerchListEvent : Signal<MerchGroup?>;

/// <summary>Lists a group's unlocked items. Its entries are rebuilt only when that set changes.</summary>
public sealed class MerchListView : Component
{
    public MerchGroup? Group;
    public required Template<MerchItemView> ItemViewTemplate;

    /// <summary>Follows the entries, when some item isn't owned at the time they are built.</summary>
    public Template? SuffixTemplate;

    public required Layout Content;
    public bool ClearSelectedOnExit = true;
    public readonly MerchListEvent OnSetGroup = new();

    MerchResults? _results;

    static MerchSystem Merch => MerchSystem.Instance;

    public void SetGroup(MerchGroup? group)
    {
        Log.Info($"Set group to {group}");
        // This must come before Group is replaced, as it unsubscribes from whatever Group holds.
        // It also keeps the selection below from running Populate ahead of Refresh.
        StopListening();
        Group = group;
        Merch.SetSelected(group is null ? null : FirstChoice(group));
        Refresh();
    }

    public void Refresh()
    {
        StopListening();
        Group?.OnChange += OnChange;
        Populate();
        OnSetGroup.Invoke(Group);
    }

    public void Populate()
    {
        if (Group is null) return;
        var results = Group.Query().WithLocked(false).Execute();
        // Only ids and their order are compared, so an item that becomes owned keeps its view and
        // just gets a new result.
        if (!MerchResults.RoughlyEqual(results, _results)) Rebuild(results);
        _results = results;
        // Children are matched to results by position, which works because Rebuild places the
        // entries before the suffix: with 3 results, the suffix is child 3.
        foreach (var (index, result) in results.Index()) Content.SceneObject.Children[index].Require<MerchItemView>().SetResult(result);
    }

    protected override void OnEnabled() => SetGroup(Group);

    protected override void OnDisabled()
    {
        StopListening();
        if (ClearSelectedOnExit) Merch.SetSelected(null);
    }

    static MerchItem? FirstChoice(MerchGroup group) =>
        Merch.GetEquippedSingle(group) is { } equipped && equipped.Group == group ? equipped : Merch.GetItems(group).FirstOrDefault();

    void Rebuild(MerchResults results)
    {
        Content.Transform.DestroyAllChildren();
        for (int i = 0; i < results.Count; i++) ItemViewTemplate.Place(Content.Transform);
        if (results.Any(result => !result.State.Acquired)) SuffixTemplate?.Place(Content.Transform);
    }

    void StopListening() => Group?.OnChange -= OnChange;

    void OnChange(object? sender, EventArgs args) => Populate();
}
