using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;

namespace WordSearch.Game.Services;

/// <summary>The three share buttons with their caption, in the popups where a player looks for sharing.</summary>
public sealed partial class ShareRow : Component
{
    /// <summary>What the buttons do; the scene hands in the share buttons' operations.</summary>
    public IShareActions? share;

    public Button? textButton;
    public Button? whatsAppButton;
    public Button? imageButton;

    protected override void Start()
    {
        if (textButton is not null) textButton.OnClick += () => share?.ShareText();
        if (whatsAppButton is not null) whatsAppButton.OnClick += () => share?.ShareOnWhatsApp();
        if (imageButton is not null) imageButton.OnClick += () => share?.ShareImage();
    }
}
