using System.Numerics;
using WordSearch.Engine.Input;
using WordSearch.Engine.Scene;

namespace WordSearch.Engine.Ui;

/// <summary>
/// The keyboard focus of a world, the one place that moves it. Tab and Shift+Tab go from stop to stop in reading order
/// (a <see cref="FocusGroup"/> is one stop, any other focusable its own), the arrows go to the nearest focusable in
/// their direction (inside the group, or among the focusables of no group), Enter and Space press the focused one.
/// While a <see cref="FocusScope"/> can be interacted with, only what lies inside the topmost one can be reached.
/// The first navigation key only shows the focus; a pointer press hides it again, so mouse players never see it.
/// A focused <see cref="IFocusKeys"/> is offered every key first. Runs after the input and before Update, so a key it
/// uses (Escape that cancels a selection) is not seen as Escape's back by the screens.
/// </summary>
public sealed class FocusRing
{
    private const float RowTolerance = 40f;

    private static readonly Key[] revealingKeys = [Key.Tab, Key.Left, Key.Right, Key.Up, Key.Down, Key.Enter, Key.Space];
    private static readonly Key[] handledKeys = [Key.Tab, Key.Left, Key.Right, Key.Up, Key.Down, Key.Enter, Key.Space, Key.Escape];

    private readonly World world;
    private readonly List<FocusScope> scopes = [];
    private readonly List<IFocusable> candidates = [];
    private readonly List<IFocusable> scratch = [];

    // Where the focus was when popups covered it, the latest last; popups rarely stack deeper than a few.
    private const int MaxReturns = 8;
    private readonly List<IFocusable> returns = [];

    internal FocusRing(World world) => this.world = world;

    /// <summary>What has the focus; null before the keyboard was used or when nothing can be focused.</summary>
    public IFocusable? Focused { get; private set; }

    /// <summary>True from the first navigation key until the next pointer press: the focus frame is drawn meanwhile.</summary>
    public bool IsShown { get; private set; }

    /// <summary>Moves the focus to <paramref name="focusable"/> (a focusable's own keys may hand it on this way).</summary>
    public void Focus(IFocusable? focusable)
    {
        Focused = focusable;
        if (focusable is not null && GroupOf(focusable, null) is { } group) group.LastFocused = focusable;
    }

    /// <summary>Whether the focus can reach <paramref name="focusable"/> now (it can be focused and no popup lies over it).</summary>
    public bool IsReachable(IFocusable focusable) => IsReachable(focusable, TopScope());

    internal void AddScope(FocusScope scope) => scopes.Add(scope);

    internal void RemoveScope(FocusScope scope) => scopes.Remove(scope);

    internal void PointerPressed() => IsShown = false;

    internal void Run(KeyboardState keys)
    {
        var revealing = false;
        foreach (var key in revealingKeys) revealing |= keys.WasPressed(key);
        if (!revealing && !IsShown) return;
        var scope = TopScope();
        if (Focused is { } focused && !IsReachable(focused, scope))
        {
            // Covered by a popup: it gets the focus back when the popup closes.
            if (focused.CanFocus) PushReturn(focused);
            Focused = null;
        }
        if (Focused is null && IsShown && IsSettled(scope)) Focus(PopReturn(scope) ?? First(scope));
        if (!revealing && !keys.WasPressed(Key.Escape)) return;
        if (!IsShown)
        {
            IsShown = true;
            Focused ??= First(scope);
            return;
        }
        foreach (var key in handledKeys)
        {
            if (!keys.WasPressed(key) || Focused is not { } current) continue;
            if (current is IFocusKeys own && own.OnFocusKey(key, this))
            {
                keys.Consume(key);
                continue;
            }
            switch (key)
            {
                case Key.Tab:
                    MoveStop(scope, keys.IsDown(Key.Shift) ? -1 : 1);
                    break;
                case Key.Enter or Key.Space:
                    current.Activate();
                    keys.Consume(key);
                    break;
                case Key.Left or Key.Right or Key.Up or Key.Down:
                    MoveToward(scope, Direction(key));
                    break;
            }
        }
    }

    private static Vector2 Direction(Key key) => key switch
    {
        Key.Left => -Vector2.UnitX,
        Key.Right => Vector2.UnitX,
        Key.Up => Vector2.UnitY,
        _ => -Vector2.UnitY,
    };

    private void PushReturn(IFocusable focusable)
    {
        if (returns.Count == MaxReturns) returns.RemoveAt(0);
        returns.Add(focusable);
    }

    // The latest place that can be reached again; the ones kept after it were inside popups that are gone now.
    private IFocusable? PopReturn(SceneObject? scope)
    {
        var at = returns.FindLastIndex(back => IsReachable(back, scope));
        if (at < 0) return null;
        var back = returns[at];
        returns.RemoveRange(at, returns.Count - at);
        return back;
    }

    private IFocusable? First(SceneObject? scope)
    {
        var stops = Stops(scope);
        if (stops.Count == 0) return null;
        foreach (var candidate in candidates)
        {
            if (candidate.SceneObject.GetComponent<FocusStart>() is { Enabled: true }) return candidate;
        }
        return Entry(stops[0]);
    }

    private void MoveStop(SceneObject? scope, int step)
    {
        var stops = Stops(scope);
        if (stops.Count == 0 || Focused is not { } current) return;
        var at = stops.FindIndex(stop => stop.Members.Contains(current));
        var next = at < 0 ? 0 : (at + step + stops.Count) % stops.Count;
        Focus(Entry(stops[next]));
    }

    private static IFocusable Entry(Stop stop) =>
        stop.Group?.LastFocused is { } last && stop.Members.Contains(last) ? last : stop.Members[0];

    private void MoveToward(SceneObject? scope, Vector2 direction)
    {
        if (Focused is not { } current) return;
        var group = GroupOf(current, scope);
        Collect(scope);
        var from = Centre(current.SceneObject);
        IFocusable? best = null;
        var bestScore = float.MaxValue;
        foreach (var candidate in candidates)
        {
            if (candidate == current || GroupOf(candidate, scope) != group) continue;
            var offset = Centre(candidate.SceneObject) - from;
            var along = Vector2.Dot(offset, direction);
            if (along <= 1f) continue;
            var across = MathF.Abs(offset.X * direction.Y - offset.Y * direction.X);
            var score = along + 2f * across;
            if (score >= bestScore) continue;
            bestScore = score;
            best = candidate;
        }
        if (best is not null) Focus(best);
    }

    private readonly record struct Stop(FocusGroup? Group, List<IFocusable> Members, Vector2 Corner);

    // Stops in reading order: rows from the top, in a row from the left; a group's members likewise.
    private List<Stop> Stops(SceneObject? scope)
    {
        Collect(scope);
        var stops = new List<Stop>();
        foreach (var candidate in candidates)
        {
            var group = GroupOf(candidate, scope);
            var at = group is null ? -1 : stops.FindIndex(stop => stop.Group == group);
            if (at >= 0) stops[at].Members.Add(candidate);
            else stops.Add(new Stop(group, [candidate], TopLeft((group?.SceneObject) ?? candidate.SceneObject)));
        }
        foreach (var stop in stops) stop.Members.Sort((a, b) => ReadingOrder(TopLeft(a.SceneObject), TopLeft(b.SceneObject)));
        stops.Sort((a, b) => ReadingOrder(a.Corner, b.Corner));
        return stops;
    }

    private static int ReadingOrder(Vector2 a, Vector2 b)
    {
        var rows = MathF.Round(b.Y / RowTolerance).CompareTo(MathF.Round(a.Y / RowTolerance));
        return rows != 0 ? rows : a.X.CompareTo(b.X);
    }

    private void Collect(SceneObject? scope)
    {
        candidates.Clear();
        Walk(scope ?? world.Root);
    }

    private void Walk(SceneObject node)
    {
        if (!node.ActiveInHierarchy) return;
        scratch.Clear();
        node.GetComponents(scratch);
        foreach (var focusable in scratch)
        {
            if (focusable.CanFocus) candidates.Add(focusable);
        }
        foreach (var child in node.Children) Walk(child);
    }

    private static bool IsSettled(SceneObject? scope) => scope?.GetComponent<FocusScope>() is not { Settled: false };

    private static bool IsReachable(IFocusable focusable, SceneObject? scope) =>
        focusable.CanFocus && (scope is null || IsInside(focusable.SceneObject, scope));

    private static bool IsInside(SceneObject node, SceneObject ancestor)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at == ancestor) return true;
        }
        return false;
    }

    private static FocusGroup? GroupOf(IFocusable focusable, SceneObject? scope)
    {
        for (var at = focusable.SceneObject; at is not null && at != scope; at = at.Parent)
        {
            if (at.GetComponent<FocusGroup>() is { Enabled: true } group) return group;
        }
        return null;
    }

    // Of the scopes that can be interacted with, the one drawn last: a popup opened over another wins.
    private SceneObject? TopScope()
    {
        SceneObject? top = null;
        foreach (var scope in scopes)
        {
            var node = scope.SceneObject;
            if (!node.ActiveInHierarchy || !FadeGroup.AllowsInteraction(node)) continue;
            if (top is null || DrawsAfter(node, top)) top = node;
        }
        return top;
    }

    // Runs every frame while the focus is shown, so it climbs the tree rather than building paths: a descendant draws
    // after its ancestor, and otherwise the later of the two siblings under their nearest common parent wins.
    private static bool DrawsAfter(SceneObject a, SceneObject b)
    {
        var depthA = Depth(a);
        var depthB = Depth(b);
        var atA = a;
        var atB = b;
        for (var depth = depthA; depth > depthB; depth--) atA = atA.Parent!;
        for (var depth = depthB; depth > depthA; depth--) atB = atB.Parent!;
        if (atA == atB) return depthA > depthB;
        while (atA.Parent != atB.Parent)
        {
            atA = atA.Parent!;
            atB = atB.Parent!;
        }
        return atA.SiblingIndex > atB.SiblingIndex;
    }

    private static int Depth(SceneObject node)
    {
        var depth = 0;
        for (var at = node.Parent; at is not null; at = at.Parent) depth++;
        return depth;
    }

    private static Vector2 TopLeft(SceneObject node)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        node.Transform.GetWorldCorners(corners);
        return new Vector2(corners[1].X, corners[1].Y);
    }

    private static Vector2 Centre(SceneObject node)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        node.Transform.GetWorldCorners(corners);
        return new Vector2((corners[0].X + corners[2].X) / 2f, (corners[0].Y + corners[2].Y) / 2f);
    }
}
