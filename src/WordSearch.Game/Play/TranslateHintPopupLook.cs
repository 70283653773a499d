using WordSearch.Engine.Rendering;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Play;

/// <summary>How the translation popup looks: the shared popup look and the coin, video and lock pictures of its cover.</summary>
public sealed record TranslateHintPopupLook(PopupLook Popup, Sprite? CoinSprite, Sprite? VideoSprite, Sprite? LockSprite, Sprite? SpeakerSprite = null);
