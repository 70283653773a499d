namespace WordSearch.Game.Themes;

/// <summary>The player's "reduce motion" switch, as the settings show and change it.</summary>
public interface IMotionSwitch
{
    bool ReduceMotion { get; }

    void SetReduceMotion(bool reduce);
}
