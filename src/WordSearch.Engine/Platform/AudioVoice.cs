namespace WordSearch.Engine.Platform;

/// <summary>A handle to one playing sound; <see cref="None"/> (id 0) is what a failed play returns.</summary>
public readonly record struct AudioVoice(int Id)
{
    /// <summary>No voice: what a failed play returns.</summary>
    public static AudioVoice None => default;

    /// <summary>True for <see cref="None"/>.</summary>
    public bool IsNone => Id == 0;
}
