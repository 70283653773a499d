namespace WordSearch.Game.Flow;

/// <summary>
/// The coins and keys a completed board brings: every casual board and the first completion of each level pay
/// <see cref="EconomySettings.coinsPerBoard"/>; a category's last level adds its coins and keys the first time; with
/// <see cref="EconomySettings.awardKeyEveryLevel"/> every level pays its keys. The game and the economy simulation
/// both count with this.
/// </summary>
public static class BoardRewards
{
    public static (int Coins, int Keys) For(EconomySettings economy, bool isProgress, bool firstCompletion, bool isLastLevel)
    {
        var everyLevelKeys = economy.awardKeyEveryLevel ? economy.keysToAward : 0;
        if (!isProgress) return (economy.coinsPerBoard, everyLevelKeys);
        if (!firstCompletion) return (0, everyLevelKeys);
        return isLastLevel
            ? (economy.coinsPerBoard + economy.coinsToAward, economy.keysToAward)
            : (economy.coinsPerBoard, everyLevelKeys);
    }
}
