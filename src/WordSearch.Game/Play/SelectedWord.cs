using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;

namespace WordSearch.Game.Play;

/// <summary>The word spelled by the running selection, shown above the grid on a pill in the selection's colour.</summary>
public sealed class SelectedWord : Component
{
    public Text selectedWordText = null!;

    /// <summary>Shown while a word is selected.</summary>
    public SceneObject selectedWordContainer = null!;

    public Image selectedWordBkgImage = null!;

    /// <summary>Shown in the pill's place while no word is selected (how to play); null shows nothing.</summary>
    public SceneObject? idleHint;

    /// <summary>Room left and right of the word on the pill, canvas units.</summary>
    public float horizontalPadding = 40f;

    /// <summary>The pill is never narrower than this, so a single letter still reads as a pill, canvas units.</summary>
    public float minimumWidth = 120f;

    /// <summary>Shows the word on a background of the colour.</summary>
    public void SetSelectedWord(string word, Color color)
    {
        selectedWordText.Content = word;
        selectedWordContainer.SetActive(true);
        idleHint?.SetActive(false);
        selectedWordBkgImage.Color = color;
        var container = selectedWordContainer.Transform;
        var width = MathF.Max(minimumWidth, selectedWordText.PreferredWidth + 2f * horizontalPadding);
        container.SizeDelta = new Vector2(width, container.SizeDelta.Y);
    }

    /// <summary>Empties the text and hides the pill.</summary>
    public void Clear()
    {
        selectedWordText.Content = "";
        selectedWordContainer.SetActive(false);
        idleHint?.SetActive(true);
    }
}
