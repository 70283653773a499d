using WordSearch.Engine.Scene;

namespace WordSearch.Game.Flow;

/// <summary>Shows the free-coins button's picture (a child, so the button keeps looking while it is hidden).</summary>
public sealed class RewardAdButtonPicture(SceneObject picture) : IRewardAdButtonView
{
    public void SetShown(bool shown) => picture.SetActive(shown);
}
