using WordSearch.Engine.Scene;

namespace WordSearch.Game.Themes;

/// <summary>
/// Shows the active theme's item of one slot (<see cref="id"/>) on its object. It registers with the theme manager it
/// is handed (<see cref="ThemeManager.Connect"/> hands it to every component under the scene) when it starts.
/// </summary>
public abstract class ThemeBehaviour : Component, IThemeBehaviour
{
    /// <summary>The slot this component takes.</summary>
    public string id = "";

    public ThemeManager? manager;

    public abstract ThemeItemType ItemType { get; }

    /// <summary>Adds a component of kind T for the slot to the object.</summary>
    public static T AddTo<T>(SceneObject target, string slotId) where T : ThemeBehaviour, new()
    {
        var behaviour = target.AddComponent<T>();
        behaviour.id = slotId;
        return behaviour;
    }

    public void NotifyThemeChanged() => SetTheme();

    /// <summary>Looks the slot up and applies the active theme's item; a missing slot or a slot of another type is logged.</summary>
    public void SetTheme()
    {
        if (manager is null) return;
        if (!manager.GetThemeItem(id, out var item, out var itemId))
        {
            World.Log.Error($"[ThemeBehaviour] There is no theme id \"{id}\" for {SceneObject.Name}");
            return;
        }
        if (itemId!.type != ItemType)
        {
            World.Log.Error($"[ThemeBehaviour] The theme id \"{id}\" is set to type \"{itemId.type}\" but we were expecting it to be \"{ItemType}\"");
            return;
        }
        if (item is not null) SetTheme(item);
    }

    /// <summary>Applies one item of this component's kind.</summary>
    public abstract void SetTheme(ThemeItem item);

    protected override void Start()
    {
        if (manager is not { ThemesEnabled: true }) return;
        manager.Register(this);
        SetTheme();
    }

    protected override void OnDestroy() => manager?.Unregister(this);
}
