using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using WordSearch.Engine.Scene;
using WordSearch.Game.Content;
using WordSearch.Game.Flow;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Themes;

/// <summary>
/// Keeps the themes in display order, the bought ones and the active one, tells the theme components when it
/// changes, and saves under "theme_manager" as {"active_theme_index":n,"unlocked_themes":[names],"reduce_motion":b}.
/// </summary>
public sealed class ThemeManager(ISaveStore saveStore, ISaveWriter? saveWriter = null) : SingletonComponent<ThemeManager>, ISaveable, IThemeChoice, IMotionSwitch
{
    public const string ActiveThemeIndexKey = "active_theme_index";
    public const string UnlockedThemesKey = "unlocked_themes";
    public const string ReduceMotionKey = "reduce_motion";

    /// <summary>Themes are applied at all.</summary>
    public bool themesEnabled = true;

    /// <summary>A development switch: every theme counts as unlocked.</summary>
    public bool debugUnlockAllThemes;

    /// <summary>The name of a theme to show from the start (a development option), whether or not it is bought.</summary>
    public string? startTheme;

    /// <summary>The item slots every theme fills, in the order of each theme's items.</summary>
    public List<ItemId> ids = [];

    /// <summary>The themes in display order; the first is the one a fresh install shows.</summary>
    public List<Theme> themes = [];

    private readonly OrderedSet<string> unlockedThemes = new();
    private readonly List<IThemeBehaviour> themeBehaviours = [];

    public string SaveId => "theme_manager";

    public bool ThemesEnabled => themesEnabled;

    public IReadOnlyList<Theme> Themes => themes;

    public int ActiveThemeIndex { get; private set; }

    public Theme? ActiveTheme => ActiveThemeIndex >= 0 && ActiveThemeIndex < themes.Count ? themes[ActiveThemeIndex] : null;

    /// <summary>Names of the themes the player bought.</summary>
    public IReadOnlyCollection<string> UnlockedThemes => unlockedThemes;

    /// <summary>The living layers are left out, for players who find motion distracting; the colours stay.</summary>
    public bool ReduceMotion { get; private set; }

    public void Register(IThemeBehaviour behaviour)
    {
        if (!themeBehaviours.Contains(behaviour)) themeBehaviours.Add(behaviour);
    }

    public void Unregister(IThemeBehaviour behaviour) => themeBehaviours.Remove(behaviour);

    /// <summary>Hands this manager to every theme component under the object; they register when they start.</summary>
    public void Connect(SceneObject root)
    {
        foreach (var component in root.Components)
        {
            if (component is ThemeBehaviour behaviour) behaviour.manager = this;
        }
        foreach (var child in root.Children) Connect(child);
    }

    public bool IsThemeLocked(int index) => index >= 0 && index < themes.Count && IsThemeLocked(themes[index]);

    public bool IsThemeLocked(Theme theme) => !debugUnlockAllThemes && theme.isLocked && !unlockedThemes.Contains(theme.name);

    public void UnlockTheme(Theme theme)
    {
        unlockedThemes.Add(theme.name);
        saveWriter?.Save();
    }

    /// <summary>Makes the theme at the index active and has every registered component apply it, in registration order.</summary>
    public void SetActiveTheme(int index)
    {
        if (index < 0 || index >= themes.Count)
        {
            World.Log.Error(string.Format(CultureInfo.InvariantCulture, "[ThemeManager] There is no theme at index {0}", index));
            return;
        }
        ActiveThemeIndex = index;
        NotifyAll();
        saveWriter?.Save();
    }

    public void SetActiveTheme(Theme theme) => SetActiveTheme(themes.IndexOf(theme));

    /// <summary>Turns the living layers off or on again.</summary>
    public void SetReduceMotion(bool reduce)
    {
        if (ReduceMotion == reduce) return;
        ReduceMotion = reduce;
        NotifyAll();
        saveWriter?.Save();
    }

    /// <summary>The active theme's item of the slot with the id, and the slot; false when no slot has the id.</summary>
    public bool GetThemeItem(string id, out ThemeItem? item, out ItemId? itemId)
    {
        item = null;
        itemId = null;
        var slot = ids.FindIndex(candidate => candidate.id == id);
        if (slot < 0) return false;
        itemId = ids[slot];
        var items = ActiveTheme?.themeItems;
        item = items is not null && slot < items.Count ? items[slot] : null;
        return true;
    }

    public ThemeItem? ItemOf(Theme theme, string slotId)
    {
        var slot = ids.FindIndex(candidate => candidate.id == slotId);
        return slot >= 0 && slot < theme.themeItems.Count ? theme.themeItems[slot] : null;
    }

    public JsonObject Save() => new()
    {
        [ActiveThemeIndexKey] = ActiveThemeIndex,
        [UnlockedThemesKey] = new JsonArray([.. unlockedThemes.Select(name => (JsonNode)JsonValue.Create(name))]),
        [ReduceMotionKey] = ReduceMotion,
    };

    protected override void Awake()
    {
        base.Awake();
        saveStore.Register(this);
        LoadSave();
    }

    protected override void Start()
    {
        if (startTheme is null) return;
        var index = themes.FindIndex(theme => theme.name == startTheme);
        if (index < 0) World.Log.Error($"[ThemeManager] There is no theme \"{startTheme}\"; the themes are {string.Join(", ", themes.Select(theme => theme.name))}");
        else SetActiveTheme(index);
    }

    private void NotifyAll()
    {
        // A component may leave the list while it applies (a destroyed layer), so the walk goes by index.
        for (var i = 0; i < themeBehaviours.Count; i++) themeBehaviours[i].NotifyThemeChanged();
    }

    private void LoadSave()
    {
        if (saveStore.LoadSave(this) is not { } node) return;
        if (node is not JsonObject saved)
        {
            World.Log.Error("[ThemeManager] The saved themes are not an object; the first theme is shown");
            return;
        }
        if (saved[ActiveThemeIndexKey] is JsonValue index && index.GetValueKind() == JsonValueKind.Number && index.TryGetValue(out int active))
        {
            ActiveThemeIndex = active >= 0 && active < themes.Count ? active : 0;
        }
        if (saved[UnlockedThemesKey] is JsonArray names)
        {
            foreach (var name in names)
            {
                if (name is JsonValue value && value.GetValueKind() == JsonValueKind.String) unlockedThemes.Add(value.GetValue<string>());
            }
        }
        ReduceMotion = saved[ReduceMotionKey] is JsonValue reduce && reduce.GetValueKind() == JsonValueKind.True;
    }
}
