using WordSearch.Engine.Scene;

namespace WordSearch.Engine.Ui;

/// <summary>
/// Fades, enables and shields a whole subtree: its alpha multiplies into everything drawn below it, Interactable
/// off disables the controls below, and BlocksPointerEvents off lets the pointer pass through the subtree.
/// </summary>
public sealed class FadeGroup : Component
{
    /// <summary>Opacity 0..1 multiplied into the subtree (and into groups below, unless they ignore parents).</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>Whether controls below take input.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the subtree can be hit by the pointer at all.</summary>
    public bool BlocksPointerEvents { get; set; } = true;

    /// <summary>When set, groups above do not affect this subtree.</summary>
    public bool IgnoreParentGroups { get; set; }

    /// <summary>False when a fade group on the object or above it (up to one that ignores its parents) is not interactable.</summary>
    public static bool AllowsInteraction(SceneObject sceneObject)
    {
        for (var node = sceneObject; node is not null; node = node.Parent)
        {
            if (node.FadeGroup is not { Enabled: true } group) continue;
            if (!group.Interactable) return false;
            if (group.IgnoreParentGroups) return true;
        }
        return true;
    }
}
