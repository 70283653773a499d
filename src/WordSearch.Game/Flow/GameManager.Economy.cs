using WordSearch.Game.Audio;
using WordSearch.Game.Content;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Flow;

public sealed partial class GameManager
{

    private bool letterHintPaidWithCoins;

    public int GamePoints { get; private set; }

    public int Coins
    {
        get => wallet.Coins;
        private set => wallet.Coins = value;
    }

    public int Keys
    {
        get => wallet.Keys;
        private set => wallet.Keys = value;
    }

    public int NumLetterHints { get; private set; }

    public int NumRemoveHints { get; private set; }

    public int NumWordHints { get; private set; }

    /// <summary>Letters of extra words found towards the next reward; over all boards.</summary>
    public int NumExtraWordLettersFound { get; private set; }

    /// <summary>The valid extra words.</summary>
    public IReadOnlySet<string> ExtraWords => content.ExtraWords;

    public int CoinCostWordHint => economy.coinCostWordHint;

    public int CoinCostLetterHint => economy.coinCostLetterHint;

    public int CoinCostRemoveHint => economy.coinCostRemoveHint;

    public int ExtraWordsAmount => economy.extraWordsAmount;

    /// <summary>Raised with false when an extra word is selected again, with true when a new one was counted.</summary>
    public event Action<bool>? OnExtraWordFound;

    /// <summary>The extra-words progress between 0 and 1 (0 when no amount is set).</summary>
    public float ExtraWordsProgress => economy.extraWordsAmount == 0 ? 0f : (float)NumExtraWordLettersFound / economy.extraWordsAmount;

    /// <summary>Adds coins (a negative amount pays); nothing is shown.</summary>
    public void GiveCoins(int amount) => Coins += amount;

    /// <summary>Adds coins and flies them into the counter.</summary>
    public void GiveCoinsAnimated(int amount)
    {
        var old = Coins;
        Coins += amount;
        parts.CoinController.AnimateCoins(old, Coins);
    }

    /// <summary>Adds keys and flies them into the counter.</summary>
    public void GiveKeysAnimated(int amount)
    {
        var old = Keys;
        Keys += amount;
        parts.CoinController.AnimateKeys(old, Keys);
    }

    public void GiveLetterHints(int amount)
    {
        NumLetterHints += amount;
        parts.HintLetterButton.SetHintsText();
    }

    public void GiveRemoveHints(int amount)
    {
        NumRemoveHints += amount;
        parts.HintRemoveButton.SetHintsText();
    }

    public void GiveWordHints(int amount)
    {
        NumWordHints += amount;
        parts.HintWordButton.SetHintsText();
    }

    /// <summary>
    /// m points per word of the active board, m the integer nearest to the square root of the level number
    /// (index + 1): levels 1-2 give 1, 3-6 give 2, 7-12 give 3; a casual board gives 0.
    /// </summary>
    public int CalculateGamePointsAwardedForLevel()
    {
        var multiplier = (int)MathF.Round(MathF.Sqrt(ActiveLevelIndex + 1));
        return multiplier * (ActiveBoard?.words.Count ?? 0);
    }

    /// <summary>Counts the letters of an extra word that reached its button; pays one reward when the amount is reached.</summary>
    public void FoundExtraWord(string word)
    {
        NumExtraWordLettersFound += word.Length;
        if (NumExtraWordLettersFound >= economy.extraWordsAmount)
        {
            if (economy.extraWordsAmount != 0) NumExtraWordLettersFound %= economy.extraWordsAmount;
            parts.CoinController.AnimateCoinsFromExtraWordButton(Coins, Coins + economy.extraWordsReward);
            Coins += economy.extraWordsReward;
        }
        OnExtraWordFound?.Invoke(true);
    }

    /// <summary>
    /// Opens "extra_words" with the reward, the progress and the board's found extra words; a board saved
    /// while an older list still held a blocked word keeps it in its save, but it is not shown.
    /// </summary>
    public void ShowExtraWords()
    {
        IReadOnlyCollection<string> found = [.. (ActiveBoard?.foundExtraWords ?? new OrderedSet<string>()).Where(word => !content.blockedWords.Contains(word))];
        parts.Popups.Show(PopupIds.ExtraWords, ExtraWordsPopupContent.InData(economy.extraWordsReward, ExtraWordsProgress, found), null);
    }

    /// <summary>Shows where a random word that is neither found nor hinted starts; from the stock, else for coins.</summary>
    public void HintHighlightWord()
    {
        if (PlayableBoard is not { } board) return;
        var candidates = board.words.Where(w => !board.foundWords.Contains(w) && !board.wordHintsUsed.Contains(w)).ToList();
        if (candidates.Count == 0) return;
        if (NumWordHints < 1)
        {
            if (!CanPay(economy.coinCostWordHint)) return;
            ShowWordHint(candidates);
            PayCoins(economy.coinCostWordHint);
        }
        else
        {
            NumWordHints--;
            parts.HintWordButton.SetHintsText();
            ShowWordHint(candidates);
        }
        parts.Sounds.Play(SoundIds.HintUsed);
    }

    /// <summary>
    /// Opens the letter choice; a stock hint is spent at once, a hint without stock is paid with coins only when a
    /// letter is chosen.
    /// </summary>
    public void HintHighlightLetter()
    {
        if (PlayableBoard is null) return;
        if (NumLetterHints < 1)
        {
            if (!CanPay(economy.coinCostLetterHint)) return;
            letterHintPaidWithCoins = true;
            OpenLetterChoice();
            return;
        }
        NumLetterHints--;
        letterHintPaidWithCoins = false;
        parts.HintLetterButton.SetHintsText();
        OpenLetterChoice();
        parts.Sounds.Play(SoundIds.HintUsed);
    }

    /// <summary>The letter choice closed: shows the chosen letter and pays for it when it was not from the stock.</summary>
    public void OnChooseHighlightLetterPopupClosed(bool cancelled, object?[]? outData)
    {
        if (cancelled || ActiveBoard is not { } board) return;
        if (outData is not [char letter, ..])
        {
            log.Error(Prefix + "The letter choice closed without a letter");
            return;
        }
        board.letterHintsUsed.Add(letter);
        parts.Analytics.HintUsed("letter", ActiveBoardKey, null);
        parts.CharacterGrid.ShowLetterHint(letter);
        if (letterHintPaidWithCoins) PayCoins(economy.coinCostLetterHint);
        parts.HintLetterButton.SetHintsText();
        parts.Sounds.Play(SoundIds.HintUsed);
    }

    /// <summary>Takes the next filler letters off the grid; from the stock, else for coins; nothing once none are left.</summary>
    public void HintRemoveLetters()
    {
        if (PlayableBoard is null) return;
        // Asked before the first use too: a board whose every letter belongs to a word has nothing to take off.
        if (!parts.CharacterGrid.AvailableRandomCharacters()) return;
        if (NumRemoveHints < 1)
        {
            if (!CanPay(economy.coinCostRemoveHint)) return;
            PayCoins(economy.coinCostRemoveHint);
        }
        else
        {
            NumRemoveHints--;
            parts.HintRemoveButton.SetHintsText();
        }
        parts.CharacterGrid.ShowRemoveHint(false);
        parts.Analytics.HintUsed("remove", ActiveBoardKey, null);
        parts.Sounds.Play(SoundIds.HintUsed);
    }

    // While a new board is generated the previous one is still the active board, but it is not on the
    // screen any more: a hint then would be paid for a board the player cannot see.
    private Board? PlayableBoard => ActiveGameState == GameState.BoardActive ? ActiveBoard : null;

    private void ShowWordHint(List<string> candidates)
    {
        var pick = candidates[World.Random.Next(candidates.Count)];
        parts.Analytics.HintUsed("word", ActiveBoardKey, pick);
        parts.WordList.HighlightWordListItem(pick, parts.CharacterGrid.ShowWordFind(pick));
    }

    private void OpenLetterChoice() =>
        parts.Popups.Show(PopupIds.ChooseHighlightLetter, [ActiveBoard], OnChooseHighlightLetterPopupClosed);

    /// <summary>Pays coins for something the player buys; with too few, "not_enough_coins" opens and nothing is paid.</summary>
    public bool SpendCoins(int cost)
    {
        if (!CanPay(cost)) return false;
        PayCoins(cost);
        return true;
    }

    private bool CanPay(int cost)
    {
        if (Coins >= cost) return true;
        parts.Popups.Show(PopupIds.NotEnoughCoins, [EconomyPopups.NotEnoughCoinsText(parts.Ads.RewardVideoAvailable)], null);
        return false;
    }

    private void PayCoins(int cost)
    {
        Coins -= cost;
        parts.CoinController.SetCoinsText(Coins);
    }
}
