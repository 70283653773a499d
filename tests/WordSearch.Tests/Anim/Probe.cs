/*
 * Offers two float members to the tween code by name and logs each write made through them, so
 * that a test can check the values and their order.
 */
using WordSearch.Game.Anim;

namespace WordSearch.Tests.Anim;

/// <summary>A test target with two members, "a" and "b", that records every write.</summary>
internal sealed class Probe : ITweenTarget
{
    public float A { get; set; }

    public float B { get; set; }

    public List<(string Member, float Value)> Writes { get; } = [];

    public bool TryGetMember(string name, out TweenMember member)
    {
        // The assignment inside the argument runs first, so the member already holds the value
        // when it is logged.
        member = name switch
        {
            "a" => new TweenMember(() => A, v => Record("a", A = v)),
            "b" => new TweenMember(() => B, v => Record("b", B = v)),
            _ => default,
        };
        return name is "a" or "b";
    }

    public override string ToString() => "probe";

    private void Record(string member, float value) => Writes.Add((member, value));
}
