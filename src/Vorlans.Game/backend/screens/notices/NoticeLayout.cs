/*
 * Builds the notice board, its rows and the full view of a notice. Build makes the screen with its
 * list, empty text and detail view, and ties them to a NoticePanel. That panel calls Row for each
 * notice that the server returns, and a click on a row fills the one detail view made by Detail.
 */
using Art;
using static Art.Palette;

namespace UI;

public static class NoticeLayout
{
    private const float PictureHeight = 460;

    public static UiRect Build(Badge badge, out NoticePanel panel)
    {
        var screen = Kit.Screen("Notices", "menu.notices", Kit.Column(
            Kit.Scroll(Kit.Column().Padded((0, 12)).As(out var rows)).Growing(),
            Kit.Empty(Icons.Notice, "notices.empty").Fill().Inactive().As(out var empty)), out var close);
        // The detail view is a child of the board's screen, so closing the board hides it too,
        // while closing the detail returns to the list.
        screen.Holding(Detail(out var detail));

        panel = new NoticePanel { dimPanel = screen, panelGroup = rows, emptyText = empty, noticeContentPanel = detail, noticeBadge = badge };
        close.Clicked += panel.HidePanel;
        // The component sits on the layer around the screen. HidePanel switches off only the
        // screen, so the panel's own object is left active and its badge check does not depend on
        // the board being open.
        return Kit.Layer("NoticeBoard", screen).With(panel);
    }

    /// <summary>
    /// The thumbnail starts as the notice icon, which stays unless a picture is downloaded. The
    /// badge is held by that icon, and the row's Button, which NoticeItemPanel looks up, belongs to
    /// the same object as the component.
    /// </summary>
    public static UiRect Row(out NoticeItemPanel item) => Kit.Row(
            Kit.Icon(Icons.Notice, 120).Giving(out Image thumbnail).Holding(Kit.Badge(out var badge)),
            Kit.Lines(Kit.Value(out var title, TextStyles.Heading.Left.Wrapped), Kit.Value(out var date, TextStyles.Small.Left)).Growing(),
            Kit.Icon(Icons.Right, 48))
        .Spaced(28).Padded((24, 20))
        .Raised(White, out _)
        .With(new NoticeItemPanel { thumbnail = thumbnail, titleText = title, dateText = date, badge = badge }, out item)
        .Named("Notice");

    private static UiRect Detail(out NoticeContentPanel panel)
    {
        var page = Kit.Scroll(Kit.Column(
            Kit.Lines(Kit.Value(out var title, TextStyles.Number.Wrapped), Kit.Value(out var date, TextStyles.Caption)),
            Kit.Divider(),
            Kit.Picture(null).High(PictureHeight).Giving(out Image image).Named("NoticePicture"),
            Kit.Value(out var text, TextStyles.Body.Left.Wrapped)), out var view);

        panel = new NoticeContentPanel { titleText = title, dateText = date, contentText = text, image = image, contentGroup = view };
        var screen = Kit.Screen("NoticeDetail", "menu.notices", page, out var close);
        close.Clicked += panel.HidePanel;
        return screen.With(panel);
    }
}
