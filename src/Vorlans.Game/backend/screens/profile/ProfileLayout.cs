using Art;

namespace UI;

/// <summary>The pieces that friends, guild members and those who ask to be either are shown with.</summary>
public static class ProfileLayout
{
    private const float PortraitSize = 140;

    /// <summary>A list row about one player.</summary>
    /// <param name="trailing">What stands at its right end: a <see cref="Presence"/>, buttons.</param>
    public static UiRect Row(out ProfileView profile, params IEnumerable<SceneObject> trailing)
    {
        var picture = Portrait(out var portrait);
        var facts = Kit.Lines(
            Kit.Value(out var nickname, TextStyles.Heading.Left).Named("Nickname"),
            Kit.Amount(Icons.Sword, Kit.Pattern(out var power, TextStyles.Caption.Left)).Packed(Align.Start),
            Kit.Amount(Icons.Star, Kit.Template("profile.maxStage", out var stage, TextStyles.Caption.Left)).Packed(Align.Start));

        profile = new ProfileView { portrait = portrait, nicknameText = nickname, combatPowerText = power, maxStageText = stage };
        return Kit.ListRow([picture, facts.Growing(), .. trailing]).With(profile).Named("Profile");
    }

    public static UiRect Portrait(out PortraitView portrait)
    {
        var figure = Kit.Picture(null).Fill(10).Giving(out Image icon);
        var level = Kit.Pill(Palette.Dusk, Kit.Pattern(out var levelText, TextStyles.Tag, "+$0")).Pin(Anchors.TopLeft, -8, 6);

        portrait = new PortraitView { iconImage = icon, levelPlate = level.Get<Image>(), levelText = levelText };
        return new UiRect("Portrait").Sized(PortraitSize, PortraitSize)
            .On(Plates.Box(Palette.Sky.Mix(Palette.White, .72f), 22, 0))
            .Holding(figure, level)
            .With(portrait);
    }

    /// <summary>"Online", or the time since the player last was.</summary>
    public static UiRect Presence(out PresenceView presence)
    {
        var online = Kit.Pill(Palette.Go, Kit.Text("profile.online", TextStyles.Tag)).Named("Online");
        var lastSeen = Kit.Template("profile.lastSeen", out var lastSeenText, TextStyles.Caption);
        return Kit.Row(online, lastSeen).With(new PresenceView { onlineText = online, lastPlayTimeText = lastSeenText }, out presence);
    }

    /// <summary>The two answers to a request, named "Accept" and "Deny".</summary>
    public static UiRect Answers(out Button accept, out Button deny) => Kit.Row(
        Kit.IconButton(Icons.Close, Palette.Fire, out deny).Named("Deny"),
        Kit.IconButton(Icons.Check, Palette.Paper, out accept).Named("Accept")).Spaced(12);
}
