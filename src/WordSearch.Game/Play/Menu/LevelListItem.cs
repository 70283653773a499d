using System.Collections;
using System.Numerics;
using System.Globalization;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Tasks;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Content;
using WordSearch.Game.Flow;

namespace WordSearch.Game.Play.Menu;

/// <summary>One level of the level list: "レベル n", the category's icon, and whether it is completed, locked or ready to play.</summary>
public sealed class LevelListItem : Component, IListItemView
{
    /// <summary>What the row shows of the game; its screen hands it to the row template.</summary>
    public IMenuGame? game;

    /// <summary>Shown under the level of a file that cannot be opened.</summary>
    public const string BrokenLevelText = "このレベルは開けません";

    public Text? levelText;
    public CategoryIcon? categoryIcon;
    public SceneObject? completedIcon;
    public SceneObject? lockedIcon;
    public SceneObject? playIcon;

    /// <summary>Says that the level's file is broken; hidden for every other level.</summary>
    public Text? brokenText;

    /// <summary>Seconds the lock shakes when a locked level is tapped, and its largest turn in degrees.</summary>
    public float lockShakeSeconds = 0.45f;
    public float lockShakeDegrees = 14f;

    private TaskHandle? lockShake;

    /// <summary>The level the row shows, or -1 before it is bound.</summary>
    public int LevelIndex { get; private set; } = -1;

    /// <summary>Wiggles the lock, less each time: the tap was seen, and the level is still shut.</summary>
    public void ShakeLock()
    {
        if (lockedIcon is not { ActiveSelf: true } icon) return;
        if (lockShake is not null) StopTask(lockShake);
        lockShake = StartTask(Shake(icon.Transform));
    }

    private IEnumerator Shake(RectTransform icon)
    {
        for (var elapsed = 0f; elapsed < lockShakeSeconds; elapsed += World.Time.DeltaTime)
        {
            var share = elapsed / lockShakeSeconds;
            icon.LocalEulerAngles = new Vector3(0f, 0f, lockShakeDegrees * (1f - share) * MathF.Sin(share * 8f * MathF.PI));
            yield return null;
        }
        icon.LocalEulerAngles = Vector3.Zero;
        lockShake = null;
    }

    public void Bind(int index, object? data)
    {
        if (data is not int levelIndex || game is not { ActiveCategoryInfo: { } category }) return;
        LevelIndex = levelIndex;
        completedIcon?.SetActive(false);
        lockedIcon?.SetActive(false);
        playIcon?.SetActive(false);
        if (levelText is not null) levelText.Content = string.Format(CultureInfo.InvariantCulture, "レベル {0}", levelIndex + 1);
        categoryIcon?.Show(category.saveId, category.displayName);
        var broken = !GameContent.IsLevelPlayable(category, levelIndex);
        brokenText?.SceneObject.SetActive(broken);
        if (game.IsLevelCompleted(category, levelIndex)) completedIcon?.SetActive(true);
        else if (broken || game.IsLevelLocked(category, levelIndex)) lockedIcon?.SetActive(true);
        else playIcon?.SetActive(true);
    }

    protected override void OnCopied(CopyMap map)
    {
        levelText = map.Map(levelText);
        categoryIcon = map.Map(categoryIcon);
        completedIcon = map.Map(completedIcon);
        lockedIcon = map.Map(lockedIcon);
        playIcon = map.Map(playIcon);
        brokenText = map.Map(brokenText);
        lockShake = null;
    }
}
