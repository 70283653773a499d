using System.Globalization;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Themes;

/// <summary>Offers to buy a locked theme: its picture or colour, its name and price. Buying closes it not cancelled.</summary>
public sealed partial class UnlockThemePopup : Popup
{
    public Image? listItemImage;

    /// <summary>Shown when the theme has no picture: its background colour.</summary>
    public Image? swatchImage;
    public Text? themeNameText;
    public Text? costText;
    public Button? confirmButton;
    public Button? cancelButton;

    protected override void Start()
    {
        confirmButton?.OnClick += () => Hide(false);
        cancelButton?.OnClick += () => Hide(true);
    }

    protected override void OnShowing(object?[]? inData)
    {
        if (UnlockThemeValues.Read(inData) is not { } values) return;
        if (listItemImage is not null)
        {
            listItemImage.Sprite = values.Picture;
            listItemImage.SceneObject.SetActive(values.Picture is not null);
        }
        if (swatchImage is not null) swatchImage.Color = values.Background;
        if (themeNameText is not null) themeNameText.Content = values.Title;
        if (costText is not null) costText.Content = values.Price.ToString(CultureInfo.InvariantCulture);
    }
}
