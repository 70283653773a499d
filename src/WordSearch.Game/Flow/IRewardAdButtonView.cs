namespace WordSearch.Game.Flow;

/// <summary>The free-coins button's picture, shown only while a rewarded video can be watched.</summary>
public interface IRewardAdButtonView
{
    void SetShown(bool shown);
}
