/*
 * Gathers a name, an emblem and a colour for a new guild and posts them as one request. Enabling
 * the panel resets the form, and each pick is stored and repainted across the buttons. Confirming
 * checks the name's length first and the gold second, so one error shows at a time. A successful
 * answer pays, saves, hides the window and has the guild panel load again; a refusal leaves the
 * form open with its error.
 */
using Art;
using Managers;
using Managers.Data;
using Managers.Persistence;
using Models;
using Network;
using Network.Responses;
using SkiaSharp;
using Tools;

namespace UI.Guild;

/// <summary>Founds a guild. Its price is taken only once the backend has accepted it.</summary>
public sealed class GuildCreatePanel : GuildSection
{
    private string _iconType = "";
    private SKColor _iconColor;

    public required TextField nameInput { get; init; }

    public required Button confirmButton { get; init; }

    public required Label priceText { get; init; }

    public required IReadOnlyList<GuildIconTypeButton> iconTypeButtons { get; init; }

    public required IReadOnlyList<GuildIconColorButton> iconColorButtons { get; init; }

    public required StatusLine errorText { get; init; }

    private static BigInteger CreatePrice => GuildDataManager.Instance.createPrice.Number;

    private static bool IsAffordable => InventoryPersistenceManager.Instance.IsGoldAffordable(CreatePrice);

    /// <summary>
    /// Whitespace is dropped before the cut, so it uses up none of the allowed length: "My Guild"
    /// becomes "MyGuild", which counts as seven characters.
    /// </summary>
    public static string FilterName(string typed) => string.Concat(typed.Where(c => !char.IsWhiteSpace(c)).Take(Constants.MaxGuildNameLength));

    public void Initialize()
    {
        nameInput.Text = "";
        errorText.Hide();
        confirmButton.Interactable = IsAffordable;
        priceText.Text = CreatePrice.ToLocalizedNumber();
        // Set before the colour is selected, because that call repaints the emblem buttons from
        // this field.
        _iconType = iconTypeButtons[0].iconData.type;
        OnIconColorSelect(iconColorButtons[0].color);
    }

    public void OnIconTypeSelect(string type)
    {
        _iconType = type;
        foreach (var button in iconTypeButtons) button.Show(button.iconData.type == type, _iconColor);
    }

    public void OnIconColorSelect(SKColor color)
    {
        _iconColor = color;
        foreach (var button in iconColorButtons) button.Show(button.color == color);
        // The chosen emblem is tinted with the chosen colour, so a new colour has to repaint the
        // emblems too.
        OnIconTypeSelect(_iconType);
    }

    public void OnConfirmClick()
    {
        if (IsLoading) return;
        string name = nameInput.Text;
        // The colour is sent as # and two hex digits per channel, without alpha: red 255, green
        // 128, blue 0 gives "#FF8000".
        var icon = new GuildIconInfo(_iconType, $"#{_iconColor.Red:X2}{_iconColor.Green:X2}{_iconColor.Blue:X2}");
        if (name.Length is < Constants.MinGuildNameLength or > Constants.MaxGuildNameLength) errorText.ShowError("guild.create.nameFormat");
        else if (!IsAffordable) errorText.ShowError("guild.create.noGold");
        else Load(RequestManager.PostGuildCreate(name, icon, OnAnswer, _ => errorText.ShowError("guild.create.UnknownError")));
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Initialize();
    }

    private void OnAnswer(PostGuildCreateResponse response)
    {
        if (response.ResultType != PostGuildCreateResponse.Result.Success)
        {
            // The result's name completes the text key, so each refusal needs a text under its own
            // name.
            errorText.ShowError($"guild.create.{response.ResultType}");
            return;
        }

        guildPanel.ShowMessageDialog(SimpleMessageDialog.TitleType.Info, "guild.create.Success");
        InventoryPersistenceManager.Instance.RemoveGold(CreatePrice);
        SaveLoadManager.Instance.SaveCore();
        Audio.Play(Sounds.Reward, Audio.Interface);
        Hide();
        guildPanel.Initialize();
    }
}
