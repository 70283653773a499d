namespace WordSearch.Game.Services;

/// <summary>
/// A date and time as one 64-bit number: bits 0-61 the ticks (100 ns since 0001-01-01), bit 62 set for a UTC time,
/// bit 63 set for a local time, whose ticks are stored as UTC and turned back into the zone's time when read. For the
/// machine's own zone it is the form .NET's DateTime.ToBinary writes.
/// </summary>
public static class PackedDateTime
{
    private const long TicksMask = 0x3FFFFFFFFFFFFFFF;
    private const long UtcFlag = 0x4000000000000000;
    private const ulong LocalFlag = 0x8000000000000000;

    // Before the year 1 in UTC (a local midnight of 0001-01-01 east of Greenwich) the ticks wrap round, as in .NET.
    private const long TicksCeiling = 0x4000000000000000;

    public static long Pack(DateTime value, TimeZoneInfo zone)
    {
        switch (value.Kind)
        {
            case DateTimeKind.Utc:
                return value.Ticks | UtcFlag;
            case DateTimeKind.Local:
                var ticks = value.Ticks - zone.GetUtcOffset(DateTime.SpecifyKind(value, DateTimeKind.Unspecified)).Ticks;
                if (ticks < 0) ticks += TicksCeiling;
                return (long)((ulong)ticks | LocalFlag);
            default:
                return value.Ticks;
        }
    }

    public static DateTime Unpack(long packed, TimeZoneInfo zone)
    {
        if ((ulong)packed >= LocalFlag)
        {
            var utcTicks = packed & TicksMask;
            // A wrapped time lies before the year 1 in UTC: it has no UTC form, only the zone's earliest offset.
            if (utcTicks > DateTime.MaxValue.Ticks)
                return new DateTime(utcTicks - TicksCeiling + zone.GetUtcOffset(DateTime.MinValue).Ticks, DateTimeKind.Local);
            var utc = new DateTime(utcTicks, DateTimeKind.Utc);
            return DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(utc, zone), DateTimeKind.Local);
        }
        var kind = (packed & UtcFlag) != 0 ? DateTimeKind.Utc : DateTimeKind.Unspecified;
        return new DateTime(packed & TicksMask, kind);
    }
}
