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
public sealed class NewProfilePopup : Popup
{
    public static readonly Vector2 PanelSize = new(920f, 900f);

    public TextField? nameField;
    public Text? messageText;
    public Button? createButton;
    public Button? cancelButton;
    public readonly List<(Button Button, Image Ring)> avatarButtons = [];
    public ProfileStore? profiles;

    private int avatar;

    public static NewProfilePopup Create(SceneObject parent, MenuLook look, ProfileStore profiles)
    {
        var popupLook = look.Popup;
        var type = TypeScale.Japanese;
        var (popupObject, panel, _) = PopupView.CreateFrame(parent, PlayerScreenIds.NewProfile, popupLook, PanelSize, "あたらしいプレイヤー");
        PopupView.AddText(panel, "name_label", popupLook, "なまえ（20文字まで）", PopupView.BodySize, popupLook.Body, new Vector2(0f, 250f), new Vector2(800f, 60f));
        var field = MenuKit.Centre(panel, "name", new Vector2(0f, 160f), new Vector2(780f, 110f));
        MenuKit.Sliced(field, look, SpriteIds.Panel, ArtPalette.PanelShade);
        var fieldText = MenuKit.FittedLabel(MenuKit.Centre(field, "text", Vector2.Zero, new Vector2(720f, 100f)), look, "", type.Heading.Size, ArtPalette.Ink);
        fieldText.RaycastTarget = false;
        var textField = field.AddComponent(new TextField { text = fieldText, maxLength = ProfileName.MaxLength, HasFocus = true });
        var message = PopupView.AddText(panel, "message", popupLook, "", PopupView.BodySize, MenuLook.ToColor(ArtPalette.AccentDeep), new Vector2(0f, 70f), new Vector2(800f, 60f));

        var popup = popupObject.AddComponent(new NewProfilePopup
        {
            animType = AnimType.Zoom,
            animContainer = panel,
            nameField = textField,
            messageText = message,
            profiles = profiles,
        });
        for (var i = 0; i < ProfileStore.AvatarCount; i++)
        {
            var x = (i - (ProfileStore.AvatarCount - 1) / 2f) * 135f;
            var node = MenuKit.Centre(panel, "avatar_" + i, new Vector2(x, -70f), new Vector2(125f, 125f));
            var ring = MenuKit.Picture(MenuKit.Centre(node, "ring", Vector2.Zero, new Vector2(125f, 125f)), look, SpriteIds.Ring, ArtPalette.Accent);
            var owl = MenuKit.Picture(MenuKit.Centre(node, "owl", Vector2.Zero, new Vector2(105f, 105f)), look, SpriteIds.Avatar(i), ArtColor.White);
            owl.RaycastTarget = true;
            popup.avatarButtons.Add((node.AddComponent(new Button { TargetGraphic = owl }), ring));
        }
        popup.createButton = PopupView.AddButton(panel, "create", popupLook, "つくる", new Vector2(190f, -PanelSize.Y / 2f + 110f), primary: true);
        popup.cancelButton = PopupView.AddButton(panel, "cancel", popupLook, "やめる", new Vector2(-190f, -PanelSize.Y / 2f + 110f), primary: false);
        return popup;
    }

    public void CreateProfile()
    {
        if (profiles is null || nameField is null) return;
        if (profiles.Create(nameField.Value, avatar, out var message) is { } profile)
        {
            Hide(false, [profile]);
            return;
        }
        if (messageText is not null) messageText.Content = message;
    }

    public void ChooseAvatar(int index)
    {
        avatar = index;
        for (var i = 0; i < avatarButtons.Count; i++) avatarButtons[i].Ring.SceneObject.SetActive(i == index);
    }

    protected override void Start()
    {
        createButton!.OnClick += CreateProfile;
        cancelButton!.OnClick += () => Hide(true);
        nameField!.OnSubmit += _ => CreateProfile();
        for (var i = 0; i < avatarButtons.Count; i++)
        {
            var index = i;
            avatarButtons[i].Button.OnClick += () => ChooseAvatar(index);
        }
    }

    protected override void OnShowing(object?[]? inData)
    {
        var count = profiles?.All().Count ?? 0;
        nameField?.SetValue(string.Format(CultureInfo.InvariantCulture, "プレイヤー{0}", count + 1));
        if (nameField is not null) nameField.HasFocus = true;
        if (messageText is not null) messageText.Content = "";
        ChooseAvatar(count % ProfileStore.AvatarCount);
    }

    protected override void OnCopied(CopyMap map)
    {
        base.OnCopied(map);
        nameField = map.Map(nameField);
        messageText = map.Map(messageText);
        createButton = map.Map(createButton);
        cancelButton = map.Map(cancelButton);
    }
}
