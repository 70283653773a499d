/*
 * Turns a target and its "key:value" entries into a tween ready to run. The constructor first
 * settles which object owns the members, then reads options and members from the entries, and last
 * either registers with the driver, whose frames call Step, or writes the end values at once. A
 * malformed entry throws before registration, so no half-read tween runs.
 */
namespace WordSearch.Game.Anim;

public sealed partial class RezTween
{
    private const string ParentPropertyKey = "parentProperty";

    private RezTween(RezTweenManager driver, object? target, float duration, IReadOnlyList<string> properties)
    {
        this.driver = driver;
        if (target is null)
        {
            driver.Log.Error("Can't tween a null object!");
            dropped = true;
            return;
        }
        // Step multiplies its timer by this: a duration of 0.5 gives 2, so 0.25 seconds in is
        // fraction 0.5. Zero would divide by zero.
        durationInv = duration == 0f ? 1f : 1f / duration;
        // Looked up ahead of the other entries, since their members must be found on the copy
        // wherever this entry stands in the list.
        var parentEntry = properties.FirstOrDefault(p => p.StartsWith(ParentPropertyKey, StringComparison.Ordinal));
        if (parentEntry is not null)
        {
            ParentPropName = SplitEntry(parentEntry, properties).Value;
            TargetParent = target;
            parentCopy = ParentMembers.Copy(target, ParentPropName);
            if (parentCopy is null) ReportMissing(ParentPropName, target);
            else target = parentCopy;
        }
        foreach (var entry in properties) ReadEntry(entry, target, properties);
        Target = target;
        this.duration = duration;
        if (duration > 0f)
        {
            // Tested after the entries are read, so another ease named there is kept.
            if (ease == EaseFunctions.LinearEase && ParentPropName.ToLowerInvariant().Contains("eulerangle", StringComparison.Ordinal))
            {
                ease = EaseFunctions.LinearAngleEase;
            }
            if (!driver.ClosingScene) driver.AddTween(this);
            return;
        }
        // Completion waits for the next frame, so the caller can still set OnComplete on the
        // returned tween.
        FinalizeValues();
        driver.CallOnNextFrame(TweenComplete);
    }

    private void ReadEntry(string entry, object target, IReadOnlyList<string> properties)
    {
        var (key, value) = SplitEntry(entry, properties);
        switch (key)
        {
            case "ease":
                ease = EaseFunctions.GetEaseFunction(value);
                break;
            case "delay":
                delay = ParseNumber(value, entry, properties);
                break;
            case "repeat":
                // 2 plays three times in all, 0 once, a negative number endlessly.
                repeat = ParseInteger(value, entry, properties);
                break;
            case "repeatDelay":
                repeatDelay = ParseNumber(value, entry, properties, allowTrailingF: false);
                break;
            case "yoyo":
                yoyo = value.Equals("true", StringComparison.OrdinalIgnoreCase);
                break;
            case ParentPropertyKey:
                break;
            default:
                ReadMember(key, value, target, entry, properties);
                break;
        }
    }

    private void ReadMember(string name, string value, object target, string entry, IReadOnlyList<string> properties)
    {
        if (target is not ITweenTarget members || !members.TryGetMember(name, out var member))
        {
            ReportMissing(name, target);
            return;
        }
        // Read now, not when a delay ends, so changes made to the member meanwhile are
        // overwritten.
        var start = member.Read();
        var end = ParseNumber(value, entry, properties);
        // A member already at its end is left alone, also at completion.
        if (start != end) tweenValues.Add(new TweenValue(name, start, end, member));
    }

    private void ReportMissing(string name, object target) => driver.Log.Info($"There's no property with name {name} in {target}");
}
