namespace WordSearch.Game.Services;

/// <summary>Where a share goes: the system's own sharing (on a desktop, the clipboard) or one app.</summary>
public enum ShareTarget
{
    Native = 0,
    WhatsApp = 1,
    Facebook = 2,
    Instagram = 3,
}
