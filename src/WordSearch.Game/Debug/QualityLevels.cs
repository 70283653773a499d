using WordSearch.Engine;

namespace WordSearch.Game.Debug;

/// <summary>The desktop's quality levels: how many frames a second the host draws.</summary>
public sealed class QualityLevels(World world)
{
    public static readonly IReadOnlyList<(string Name, int FrameRate)> All = [("Low", 30), ("Medium", 60), ("High", 120)];

    private int level = 1;

    /// <summary>The level in force; one outside the list is brought to its nearest end.</summary>
    public int Level
    {
        get => level;
        set
        {
            level = Math.Clamp(value, 0, All.Count - 1);
            world.TargetFrameRate = All[level].FrameRate;
        }
    }

    public string Name => All[level].Name;
}
