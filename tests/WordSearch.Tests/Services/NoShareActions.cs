using WordSearch.Game.Services;

namespace WordSearch.Tests.Services;

/// <summary>Share buttons that do nothing, for views built without the platform behind them.</summary>
public sealed class NoShareActions : IShareActions
{
    public void ShareText()
    {
    }

    public void ShareOnWhatsApp()
    {
    }

    public void ShareImage()
    {
    }
}
