using System.Globalization;
using WordSearch.Game.Flow;

namespace WordSearch.Game.Ui;

/// <summary>
/// Opens popups by id with an array of values and hands their outcome back through the closing callback;
/// keeps the open popups, most recent last, for the back key.
/// </summary>
public sealed class PopupManager : SingletonComponent<PopupManager>, IPopupOpener
{
    /// <summary>Every popup of the scene with its id.</summary>
    public List<PopupInfo> popupInfos = [];

    private readonly List<Popup> activePopups = [];

    /// <summary>The open popups, most recent last.</summary>
    public IReadOnlyList<Popup> ActivePopups => activePopups;

    public void Show(string popupId) => Show(popupId, null, null);

    /// <summary>Opens the popup with the data; the callback gets (cancelled, out data) when it closes.</summary>
    public void Show(string popupId, object?[]? inData, Action<bool, object?[]?>? callback)
    {
        var popup = GetPopupById(popupId);
        if (popup is null)
        {
            World.Log.Error(string.Format(CultureInfo.InvariantCulture, "[PopupController] Popup with id {0} does not exist", popupId));
            return;
        }
        if (!popup.Show(inData, callback)) return;
        // A popup opened from another one ("not_enough_coins" from the translation) must not open behind it.
        popup.SceneObject.SetAsLastSibling();
        activePopups.Add(popup);
    }

    /// <summary>The popup registered under the id, or null.</summary>
    public Popup? GetPopupById(string popupId) => popupInfos.Find(info => info.popupId == popupId)?.popup;

    /// <summary>
    /// The back key's turn: false when no popup is open; otherwise true, and the most recent popup is closed
    /// (cancelled) when the back key may close it.
    /// </summary>
    public bool CloseActivePopup()
    {
        if (activePopups.Count == 0) return false;
        var popup = activePopups[^1];
        if (popup.canAndroidBackClosePopup) popup.Hide(cancelled: true);
        return true;
    }

    /// <summary>A popup started hiding: it is no longer open.</summary>
    public void OnPopupHiding(Popup popup)
    {
        var index = activePopups.LastIndexOf(popup);
        if (index >= 0) activePopups.RemoveAt(index);
    }

    protected override void Start()
    {
        foreach (var info in popupInfos) info.popup.Initialize();
    }
}
