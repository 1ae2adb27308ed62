/*
 * Fills the shared facts about one player from their public profile, passing the level on to
 * PortraitView and formatting the combat power.
 */
using Models;
using Network;
using Tools;

namespace UI;

/// <summary>What every list of players shows of one: picture, nickname, combat power and highest stage.</summary>
public sealed class ProfileView : Component
{
    public required PortraitView portrait { get; init; }

    public required Label nicknameText { get; init; }

    public required ReplaceableTextMesh combatPowerText { get; init; }

    public required ReplaceableTextMesh maxStageText { get; init; }

    /// <summary>
    /// Null and empty both give the translated guest name. Leaderboard rows use this too.
    /// </summary>
    public static string NameOrGuest(string? nickname) => string.IsNullOrEmpty(nickname) ? Texts.Get("profile.guest") : nickname;

    public void Show(UserPublicInfo profile)
    {
        portrait.Show(profile.maxVorlanLevel);
        nicknameText.Text = profile.nickname;
        // Combat power arrives as text and is parsed to a BigInteger, since it can outgrow the
        // built-in number types.
        combatPowerText.SetText(Wire.ParseBigInteger(profile.combatPower).ToLocalizedNumber());
        maxStageText.SetText(profile.maxStage);
    }
}
