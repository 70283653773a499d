namespace WordSearch.Game.Themes.Ambient;

/// <summary>The free lanes (y values) of the gliding circles, shared by every circle of one layer, built on first use.</summary>
public sealed class GlidingLanes
{
    private readonly List<float> right = [];
    private readonly List<float> left = [];

    public bool IsBuilt { get; private set; }

    public IReadOnlyList<float> Right => right;

    public IReadOnlyList<float> Left => left;

    /// <summary>
    /// For each side: y = 2 × spacing × i − offset for i = 0, 1, ... up to the first y above h/2; the first lane is y,
    /// every later one gives −y and y. The right side has no offset, the left one <paramref name="leftYOffset"/>.
    /// </summary>
    public void Build(float spacing, float leftYOffset, float height)
    {
        IsBuilt = true;
        Fill(right, spacing, 0f, height);
        Fill(left, spacing, leftYOffset, height);
    }

    /// <summary>Takes a random free lane of the side; false when none is free.</summary>
    public bool Take(bool isLeft, Random random, out float lane)
    {
        var lanes = isLeft ? left : right;
        lane = 0f;
        if (lanes.Count == 0) return false;
        var index = random.Next(lanes.Count);
        lane = lanes[index];
        lanes.RemoveAt(index);
        return true;
    }

    public void Give(bool isLeft, float lane) => (isLeft ? left : right).Add(lane);

    private static void Fill(List<float> lanes, float spacing, float offset, float height)
    {
        lanes.Clear();
        if (spacing <= 0f) return;
        for (var i = 0; ; i++)
        {
            var y = 2f * spacing * i - offset;
            if (y > height / 2f) break;
            if (i == 0)
            {
                lanes.Add(y);
            }
            else
            {
                lanes.Add(-y);
                lanes.Add(y);
            }
        }
    }
}
