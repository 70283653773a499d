using System.Collections;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Tasks;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Anim;

/// <summary>
/// Starts the celebration effects of a completed level (copies of the effect templates, each where its template
/// sits) and removes them again after <see cref="levelCompletedEffectsRunningTimeBeforeDeactivate"/> seconds.
/// </summary>
public sealed partial class ParticleSystemManager : SingletonComponent<ParticleSystemManager>, IParticleEffects
{
    /// <summary>The effect templates (inactive objects), started in this order.</summary>
    public List<SceneObject> levelCompletedEffects = [];

    /// <summary>Seconds an effect runs before it is removed.</summary>
    public float levelCompletedEffectsRunningTimeBeforeDeactivate = 3f;

    private List<SceneObject> activeLevelCompletedEffects = [];

    /// <summary>Whether the current world has one.</summary>
    public static bool Exists => Instance is not null;

    /// <summary>The running effects, oldest first.</summary>
    public IReadOnlyList<SceneObject> ActiveLevelCompletedEffects => activeLevelCompletedEffects;

    /// <summary>After delayTime seconds, replaces any effects still running with a fresh copy of each template.</summary>
    public void RunLevelCompletedEffectAfterDelayTime(float delayTime) => StartTask(RunLevelCompletedEffect(delayTime));

    /// <summary>Destroys up to count running effects, newest first; nothing when count exceeds the number running.</summary>
    public void StopLevelCompletedEffects(int count)
    {
        while (count > 0 && count <= activeLevelCompletedEffects.Count)
        {
            activeLevelCompletedEffects[^1].Destroy();
            activeLevelCompletedEffects.RemoveAt(activeLevelCompletedEffects.Count - 1);
            count--;
        }
    }

    private IEnumerator RunLevelCompletedEffect(float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        StopLevelCompletedEffects(levelCompletedEffects.Count);
        foreach (var template in levelCompletedEffects)
        {
            var effect = SceneObject.Instantiate(template, template.Parent ?? SceneObject);
            effect.SetActive(true);
            activeLevelCompletedEffects.Add(effect);
        }
        StartTask(RemoveAfterRunningTime());
    }

    // Not tied to its own run: a later run's effects are removed by an earlier run's timer, as each timer just
    // takes away whatever is running by then.
    private IEnumerator RemoveAfterRunningTime()
    {
        yield return Wait.Seconds(levelCompletedEffectsRunningTimeBeforeDeactivate);
        StopLevelCompletedEffects(levelCompletedEffects.Count);
    }
}
