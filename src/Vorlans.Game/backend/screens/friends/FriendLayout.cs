/*
 * Builds the friends screen, its window for adding a friend, and the rows of both lists. Build
 * puts the content for each state into one column, and FriendPanel switches the parts on and off.
 * The rows are not made here in advance: FriendPanel calls FriendRow and RequestRow when the
 * server's lists arrive. The add window has a FriendAddPanel of its own, which the screen's add
 * button opens.
 */
using Art;
using Models;
using static Art.Palette;

namespace UI;

public static class FriendLayout
{
    /// <summary>
    /// The empty notice stands inside the scrolled column and gets a fixed height, unlike the
    /// sign-in notice, which fills its space.
    /// </summary>
    private const float EmptyHeight = 720;

    public static UiRect Build(out FriendPanel panel)
    {
        // The heading of the requests shares a group with their rows, so hiding the group hides
        // both. The rows go into the inner column, which can be emptied without losing the
        // heading.
        var content = Kit.Column(
            Kit.Scroll(Kit.Column(
                Kit.Well(Kit.Heading("friends.requests"), Kit.Column().Named("Requests").As(out var requests)).As(out var requestGroup),
                Kit.Column().Named("FriendRows").As(out var friends),
                Kit.Empty(Icons.Friends, "friends.empty").High(EmptyHeight).As(out var empty))).Growing(),
            Kit.Button("friends.add", Go, out var add, Icons.Plus).As(out var addButton),
            Kit.Empty(Icons.Lock, "friends.signIn").Fill().As(out var signIn),
            Kit.LoadingCover().As(out var loading));

        panel = new FriendPanel
        {
            loadingPanel = loading,
            itemPanelRoot = friends,
            pendingRequestGroup = requestGroup,
            requestItemPanelRoot = requests,
            friendAddButton = addButton,
            signInText = signIn,
            emptyText = empty,
        };
        var screen = Kit.Screen("Friends", "menu.friends", content, out var close).Holding(AddWindow(out var addPanel));
        close.Clicked += panel.HidePanel;
        add.Clicked += addPanel.ShowPanel;
        return screen.With(panel);
    }

    /// <summary>
    /// Filled once from the given data; a later change shows only when FriendPanel rebuilds the
    /// list.
    /// </summary>
    public static UiRect FriendRow(UserPublicInfo friend)
    {
        var row = ProfileLayout.Row(out var profile, ProfileLayout.Presence(out var presence));
        profile.Show(friend);
        presence.Show(friend);
        return row;
    }

    /// <param name="answer">Is told whether the request was accepted.</param>
    public static UiRect RequestRow(UserPublicInfo asker, Action<bool> answer)
    {
        // Both buttons end in the same callback. The row does not remove itself, but goes when
        // FriendPanel reloads after the answer.
        var row = ProfileLayout.Row(out var profile, ProfileLayout.Answers(out var accept, out var deny));
        profile.Show(asker);
        accept.Clicked += () => answer(true);
        deny.Clicked += () => answer(false);
        return row;
    }

    private static UiRect AddWindow(out FriendAddPanel panel)
    {
        var window = Kit.Window("friends.add", Kit.Column(
            Kit.Paragraph("friendAdd.about"),
            SignInLayout.NicknameField("nickname.field", out var input),
            Kit.Status(out var message),
            Kit.Button("friendAdd.send", Go, out var send),
            Kit.LoadingCover().As(out var loading)).Spaced(28), out var close);

        panel = new FriendAddPanel { loadingPanel = loading, nicknameInput = input, messageText = message };
        close.Clicked += panel.HidePanel;
        input.Submits(send, panel.OnConfirmClick);
        return Kit.Modal("FriendAdd", window).With(panel);
    }
}
