using Enums;
using UI;
using static Art.Palette;

namespace Art;

// Frames. A window is as high as its content; one that holds a list is given a height, and the list grows into it.
public static partial class Kit
{
    public const float DialogWidth = 860;
    public const float ScreenWidth = 980;
    public const float ScreenHeight = 1440;

    /// <summary>A dialog that <see cref="Events.DialogEvent"/> opens and closes. Its content is enabled each time it is shown.</summary>
    /// <param name="canClose">Whether it has the close button; a dialog that must be answered has not.</param>
    public static UiRect Dialog(DialogType type, LocalizedText title, UiRect content, bool canClose = true, float width = DialogWidth)
    {
        if (!canClose) return Shell(type, Frame(title, content).Wide(width));
        var shell = Shell(type, Window(title, content, out var close).Wide(width));
        close.Clicked += shell.Get<DialogPanel>().OnCloseClick;
        return shell;
    }

    /// <summary>The shell alone, around a panel of any look.</summary>
    public static UiRect Shell(DialogType type, UiRect panel) =>
        Layer($"{type}Dialog", panel.Inactive()).With(new DialogPanel { dialogType = type, panelTransform = panel });

    /// <summary>Makes a key close the dialog that it is in, before anything that is wired to it later.</summary>
    public static UiRect ClosesDialog(this UiRect key) => key.OnClick(() => key.GetInParents<DialogPanel>().OnCloseClick());

    public static UiRect OpensDialog(this UiRect key, DialogType type) => key.OnClick(key.Add(new DialogOpener { dialogType = type }).ShowDialog);

    public static UiRect OkButton(out Button button) => Button("common.ok", Go, out button).Wide(360);

    public static UiRect CancelButton(out Button button) => Button("common.cancel", Dusk, out button);

    /// <summary>A paper panel under a title plate, in the middle of its parent.</summary>
    public static UiRect Frame(LocalizedText title, UiRect content) => Frame(Text(title, TextStyles.Title), content);

    public static UiRect Frame(UiRect title, UiRect content) => Column(content.Growing())
        .Padded(new Insets(44, 96, 44, 44))
        .Wide(DialogWidth)
        .On(Plates.Box(Paper, 48, 8)).Solid()
        .Holding(Row(title).Padded(new Insets(36, 0, 36, Plates.Lip)).Sized(540, 116).CenterOn(Anchors.Top).On(Plates.Key(Gold, 38)).Named("Title"))
        .With(new PopIn())
        .Named("Window");

    /// <summary>A frame with a close button, named "Close".</summary>
    public static UiRect Window(LocalizedText title, UiRect content, out Button close) => Frame(title, content).Holding(CloseButton(out close));

    public static UiRect CloseButton(out Button button) =>
        Row(Icon(Icons.Close, 52)).Sized(100, 104).Raised(Fire, out button, 40).CenterOn(Anchors.TopRight, -34, -14).Named("Close");

    /// <summary>A large window over its own dimmed backdrop, for a screen that is not a dialog. It is built inactive.</summary>
    public static UiRect Screen(string name, LocalizedText title, UiRect content, out Button close) =>
        Modal(name, Window(title, content, out close).Sized(ScreenWidth, ScreenHeight));

    /// <summary>Dims and blocks its whole parent behind its content. It is built inactive.</summary>
    public static UiRect Modal(string name, params IEnumerable<SceneObject> content) => Backdrop(name).Holding(content).Inactive();

    public static UiRect Backdrop(string name) => Layer(name).With(new Image { Color = Ink.WithAlpha(170), BlocksPointer = true });

    /// <summary>Covers a window's content with a spinner while it waits. It is built inactive.</summary>
    public static UiRect LoadingCover() =>
        Layer("LoadingCover", Spinner()).On(Plates.Box(Paper.WithAlpha(200), 28, 0)).Solid().Inactive();

    /// <summary>A message with one button, inside another screen. It is built inactive, and the button hides it.</summary>
    public static UiRect InnerMessage(out InnerMessagePanel panel)
    {
        var box = Frame("message.title", Column(Value(out var text, TextStyles.Body.Wrapped), OkButton(out var ok)).Spaced(40));
        var modal = Modal("InnerMessage", box).With(new InnerMessagePanel { contentText = text, button = ok }, out panel);
        ok.Clicked += panel.HidePanel;
        return modal;
    }
}
