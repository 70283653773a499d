namespace WordSearch.Engine.Platform;

/// <summary>A handle to one playing sound; <see cref="None"/> (id 0) is what a failed play returns.</summary>
public readonly record struct AudioVoice(int Id)
{
    public static AudioVoice None => default;

    public bool IsNone => Id == 0;
}
