/*
 * Runs the new-profile popup: OnShowing suggests a name and an owl, the player changes them, and
 * CreateProfile hands both to the ProfileStore. Success closes the popup with the profile as its
 * only result, while a refusal keeps it open with the store's message.
 */
using System.Globalization;
using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Art;
using WordSearch.Game.Art.Sprites;
using WordSearch.Game.Play.Menu;
using WordSearch.Game.Records;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Players;

/// <summary>
/// The popup "new_profile": a name (typed, pasted, or the suggested "プレイヤーN") and an owl colour; "つくる" makes
/// the profile and closes with it, or says why it cannot (empty, too long, taken).
/// </summary>
public sealed partial class NewProfilePopup : Popup
{
    public TextField? nameField;
    public Text? messageText;
    public Button? createButton;
    public Button? cancelButton;
    public readonly List<(Button Button, Image Ring)> avatarButtons = [];
    public ProfileStore? profiles;

    private int avatar;

    public void CreateProfile()
    {
        if (profiles is null || nameField is null) return;
        if (profiles.Create(nameField.Value, avatar, out var message) is { } profile)
        {
            // LoginPanelScreen reads the profile from the first element of this array and logs it
            // in.
            Hide(false, [profile]);
            return;
        }
        if (messageText is not null) messageText.Content = message;
    }

    public void ChooseAvatar(int index)
    {
        avatar = index;
        // Goes through all rings, so the previous choice is cleared without being remembered.
        for (var i = 0; i < avatarButtons.Count; i++) avatarButtons[i].Ring.SceneObject.SetActive(i == index);
    }

    protected override void Start()
    {
        createButton!.OnClick += CreateProfile;
        cancelButton!.OnClick += () => Hide(true);
        nameField!.OnSubmit += _ => CreateProfile();
        for (var i = 0; i < avatarButtons.Count; i++)
        {
            // A for loop has a single variable shared by its lambdas; without this copy every
            // click would pass the final count instead of its own index.
            var index = i;
            avatarButtons[i].Button.OnClick += () => ChooseAvatar(index);
        }
    }

    protected override void OnShowing(object?[]? inData)
    {
        // Each opening starts afresh. With three profiles the suggestion is number 4 and the owl
        // is 3 % AvatarCount, which wraps round once the owls run out.
        var count = profiles?.All().Count ?? 0;
        nameField?.SetValue(string.Format(CultureInfo.InvariantCulture, "プレイヤー{0}", count + 1));
        if (nameField is not null) nameField.HasFocus = true;
        if (messageText is not null) messageText.Content = "";
        ChooseAvatar(count % ProfileStore.AvatarCount);
    }
}
