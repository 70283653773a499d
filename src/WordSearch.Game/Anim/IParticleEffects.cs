namespace WordSearch.Game.Anim;

/// <summary>The celebration effects of the level-complete sequence.</summary>
public interface IParticleEffects
{
    /// <summary>Runs the level-completed effect after the delay (seconds).</summary>
    void RunLevelCompletedEffectAfterDelayTime(float delay);
}
