using System.Globalization;
using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Themes.Ambient;

/// <summary>
/// Drifting dots joined by thin lines while they are close: below <see cref="dotLineThreshold1"/> apart a line shows,
/// more opaque as they near, fully opaque from <see cref="dotLineThreshold2"/>, times both dots' alphas.
/// </summary>
public sealed class ConnectionSpawner : ObjectSpawner
{
    public float dotLineThreshold1 = 220f;
    public float dotLineThreshold2 = 80f;

    /// <summary>A line: an object with a <see cref="LineGraphic"/> and a <see cref="DotLine"/>, kept inactive outside the spawner.</summary>
    public SceneObject? uiLineTemplate;

    private ObjectPool? uiLinePool;
    private List<SpawnObject> spawnedObjs = [];
    private Dictionary<string, DotLine> activeUiLines = [];

    // The "j_i" keys, made once per pair when a dot is first created, so the pair loop allocates nothing; and the
    // shown line of each pair by place, so pairs far apart cost no look-up in the map.
    private List<string[]> keys = [];
    private List<DotLine?[]> linesByPair = [];

    /// <summary>Every dot created so far, in order of creation.</summary>
    public IReadOnlyList<SpawnObject> SpawnedObjects => spawnedObjs;

    /// <summary>The lines shown, by "j_i".</summary>
    public IReadOnlyDictionary<string, DotLine> ActiveLines => activeUiLines;

    /// <summary>The alpha (t1 − d) / (t1 − t2) × αj × αi of two dots d apart; above 1 for dots closer than t2, drawn as 1.</summary>
    public static float LineAlpha(float distance, float threshold1, float threshold2, float alphaJ, float alphaI) =>
        (threshold1 - distance) / (threshold1 - threshold2) * alphaJ * alphaI;

    protected override void Start()
    {
        base.Start();
        if (uiLineTemplate is not null) uiLinePool = new ObjectPool(uiLineTemplate, 0, SceneObject, PoolBehaviour.FadeGroup);
    }

    protected override void OnCopied(CopyMap map)
    {
        base.OnCopied(map);
        uiLineTemplate = map.Map(uiLineTemplate);
        (spawnedObjs, activeUiLines, keys, linesByPair) = ([], [], [], []);
    }

    protected override void Spawn()
    {
        if (SpawnOne(out var created) is { } dot && created) Add(dot);
    }

    protected override void LateUpdate()
    {
        var count = spawnedObjs.Count;
        for (var j = 0; j < count; j++)
        {
            for (var i = j + 1; i < count; i++) Pair(j, i);
        }
    }

    private void Add(SpawnObject dot)
    {
        var index = spawnedObjs.Count;
        spawnedObjs.Add(dot);
        var row = new string[index];
        for (var j = 0; j < index; j++) row[j] = j.ToString(CultureInfo.InvariantCulture) + "_" + index.ToString(CultureInfo.InvariantCulture);
        keys.Add(row);
        linesByPair.Add(new DotLine?[index]);
    }

    private void Pair(int j, int i)
    {
        var a = spawnedObjs[j];
        var b = spawnedObjs[i];
        var from = a.Transform.AnchoredPosition;
        var to = b.Transform.AnchoredPosition;
        var distance = Vector2.Distance(from, to);
        var shown = linesByPair[i];
        if (distance < dotLineThreshold1)
        {
            if (shown[j] is not { } line)
            {
                if (uiLinePool?.GetObject().GetComponent<DotLine>() is not { } taken) return;
                line = taken;
                shown[j] = line;
                activeUiLines.Add(keys[i][j], line);
            }
            line.Show(LineAlpha(distance, dotLineThreshold1, dotLineThreshold2, a.Group.Alpha, b.Group.Alpha), from, to);
        }
        else if (shown[j] is { } line)
        {
            shown[j] = null;
            activeUiLines.Remove(keys[i][j]);
            uiLinePool?.ReturnObjectToPool(line.SceneObject);
        }
    }
}
