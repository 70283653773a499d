namespace WordSearch.Game.Services;

/// <summary>What the share buttons of a popup do.</summary>
public interface IShareActions
{
    void ShareText();

    void ShareOnWhatsApp();

    void ShareImage();
}
