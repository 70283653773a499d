using System.Globalization;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Content;
using WordSearch.Game.Flow;

namespace WordSearch.Game.Play.Menu;

/// <summary>
/// One category of the category list: icon and name, then either the progress through its levels or, while it is
/// locked, the lock with the coins or keys that open it.
/// </summary>
public sealed class CategoryListItem : Component, IListItemView
{
    /// <summary>What the row shows of the game; its screen hands it to the row template.</summary>
    public IMenuGame? game;

    public Text? nameText;
    public CategoryIcon? iconImage;
    public ProgressBar? levelProgressBar;
    public Text? levelProgressText;
    public SceneObject? progressBarContainer;
    public SceneObject? lockedContainer;
    public SceneObject? coinsUnlockContainer;
    public SceneObject? keysUnlockContainer;
    public Text? coinsUnlockAmountText;
    public Text? keysUnlockAmountText;

    public void Bind(int index, object? data)
    {
        if (data is CategoryInfo category && game is not null) Setup(category, game);
    }

    protected override void OnCopied(CopyMap map)
    {
        nameText = map.Map(nameText);
        iconImage = map.Map(iconImage);
        levelProgressBar = map.Map(levelProgressBar);
        levelProgressText = map.Map(levelProgressText);
        progressBarContainer = map.Map(progressBarContainer);
        lockedContainer = map.Map(lockedContainer);
        coinsUnlockContainer = map.Map(coinsUnlockContainer);
        keysUnlockContainer = map.Map(keysUnlockContainer);
        coinsUnlockAmountText = map.Map(coinsUnlockAmountText);
        keysUnlockAmountText = map.Map(keysUnlockAmountText);
    }

    private void Setup(CategoryInfo category, IMenuGame game)
    {
        if (nameText is not null) nameText.Content = category.displayName;
        iconImage?.Show(category.saveId, category.displayName);

        var total = category.levelFiles.Count;
        var done = game.LastCompletedLevels.TryGetValue(category.saveId, out var last) ? last + 1 : 0;
        if (levelProgressBar is not null) levelProgressBar.Value = total == 0 ? 0f : (float)done / total;
        if (levelProgressText is not null) levelProgressText.Content = string.Format(CultureInfo.InvariantCulture, "{0} / {1}", done, total);
        // An own list has no levels to count; its size is what tells it apart.
        if (category.isOwnList && levelProgressText is not null)
            levelProgressText.Content = string.Format(CultureInfo.InvariantCulture, "{0} 語", GameContent.LoadWords(category, int.MaxValue).Count);
        levelProgressBar?.SceneObject.SetActive(!category.isOwnList);

        var locked = game.IsCategoryLocked(category);
        progressBarContainer?.SetActive(!locked);
        lockedContainer?.SetActive(locked);
        coinsUnlockContainer?.SetActive(locked && category.lockType == LockType.Coins);
        keysUnlockContainer?.SetActive(locked && category.lockType == LockType.Keys);
        var amount = "x " + category.unlockAmount.ToString(CultureInfo.InvariantCulture);
        if (coinsUnlockAmountText is not null) coinsUnlockAmountText.Content = amount;
        if (keysUnlockAmountText is not null) keysUnlockAmountText.Content = amount;
        World.Log.Info("Setup category with display name: " + category.displayName);
    }
}
