namespace WordSearch.Game.Anim;

/// <summary>A curve: the value between start and end at time, the fraction of the cycle run so far (0 to 1, or slightly more).</summary>
public delegate float RezTweenEaseFunction(float start, float end, float time);
