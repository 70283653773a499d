/*
 * Builds the new-profile popup on the shared popup frame: a name field, a message line, a row of
 * owls and two buttons. Positions are offsets from the panel's centre, with positive y upwards.
 * The component is created before the owls because each one adds its button and ring to the
 * component's avatarButtons. Start in the other half of the class attaches the handlers, so Create
 * has to finish first.
 */
using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;
using WordSearch.Game.Art;
using WordSearch.Game.Art.Sprites;
using WordSearch.Game.Play.Menu;
using WordSearch.Game.Records;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Players;

/// <summary>Builds the popup "new_profile": the name field, the owl colours and the two buttons.</summary>
public sealed partial class NewProfilePopup
{
    public static readonly Vector2 PanelSize = new(920f, 900f);

    public static NewProfilePopup Create(SceneObject parent, MenuLook look, ProfileStore profiles)
    {
        var popupLook = look.Popup;
        var type = TypeScale.Japanese;
        var (popupObject, panel, _) = PopupView.CreateFrame(parent, PopupIds.NewProfile, popupLook, PanelSize, "あたらしいプレイヤー");
        PopupView.AddText(panel, "name_label", popupLook, "なまえ（20文字まで）", PopupView.BodySize, popupLook.Body, new Vector2(0f, 250f), new Vector2(800f, 60f));
        var field = ViewKit.Centre(panel, "name", new Vector2(0f, 160f), new Vector2(780f, 110f));
        look.Kit.Sliced(field, SpriteIds.Panel, ArtPalette.PanelShade);
        var fieldText = look.Kit.FittedLabel(ViewKit.Centre(field, "text", Vector2.Zero, new Vector2(720f, 100f)), "", type.Heading.Size, ArtPalette.Ink);
        // Keeps the text from catching pointer hits meant for the field beneath it.
        fieldText.RaycastTarget = false;
        // The limit comes from ProfileName, but the label above spells it out as 20, so both have
        // to change together.
        var textField = field.AddComponent(new TextField { text = fieldText, maxLength = ProfileName.MaxLength, HasFocus = true });
        var message = PopupView.AddText(panel, "message", popupLook, "", PopupView.BodySize, ArtPalette.AccentDeep.ToEngine(), new Vector2(0f, 70f), new Vector2(800f, 60f));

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
            // Centres the row whatever the count: five owls would stand at -270, -135, 0, 135 and
            // 270, four at -202.5 to 202.5. Dividing by 2f keeps the half step that integer
            // division would drop. At 125 wide, neighbours are 10 apart.
            var x = (i - (ProfileStore.AvatarCount - 1) / 2f) * 135f;
            var node = ViewKit.Centre(panel, "avatar_" + i, new Vector2(x, -70f), new Vector2(125f, 125f));
            var ring = look.Kit.Picture(ViewKit.Centre(node, "ring", Vector2.Zero, new Vector2(125f, 125f)), SpriteIds.Ring, ArtPalette.Accent);
            var owl = look.Kit.Picture(ViewKit.Centre(node, "owl", Vector2.Zero, new Vector2(105f, 105f)), SpriteIds.Avatar(i), ArtColor.White);
            owl.RaycastTarget = true;
            // The order of adding matters: the position in this list is the avatar index that a
            // click passes to ChooseAvatar.
            popup.avatarButtons.Add((node.AddComponent(new Button { TargetGraphic = owl }), ring));
        }
        // Half the panel height is 450, so both buttons are centred at y = -340, 110 above the
        // lower edge.
        popup.createButton = PopupView.AddButton(panel, "create", popupLook, "つくる", new Vector2(190f, -PanelSize.Y / 2f + 110f), primary: true);
        popup.cancelButton = PopupView.AddButton(panel, "cancel", popupLook, "やめる", new Vector2(-190f, -PanelSize.Y / 2f + 110f), primary: false);
        return popup;
    }
}
