using WordSearch.Engine.Scene;

namespace WordSearch.Game.Anim;

/// <summary>Steps the world's tween driver after every Update and task, so tweens see the frame's final state.</summary>
internal sealed class TweenDriver(RezTweenManager manager) : Component
{
    protected override void LateUpdate() => manager.Step(World.Time.SmoothDeltaTime);

    protected override void OnDestroy() => manager.ClosingScene = true;
}
