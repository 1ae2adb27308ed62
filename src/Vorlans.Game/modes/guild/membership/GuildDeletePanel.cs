/*
 * Sends the guild's id with the typed name and leaves the comparison to the answer. A refusal
 * keeps the window open with its error, while success hides it and loads the guild panel again.
 */
using Network;
using Network.Responses;

namespace UI.Guild;

/// <summary>Has the admin type the guild's name before it is deleted.</summary>
public sealed class GuildDeletePanel : GuildSection
{
    public required TextField nameInput { get; init; }

    public required StatusLine errorText { get; init; }

    public void OnDeleteClick()
    {
        if (IsLoading) return;
        // Trimmed, so stray spaces around the name do not count.
        Load(RequestManager.PostGuildDelete(MyGuild.id, nameInput.Text.Trim(), OnAnswer, _ => errorText.ShowError("guild.delete.Unknown")));
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        errorText.Hide();
        nameInput.Text = "";
        // The empty field shows the name that has to be typed.
        nameInput.Placeholder.Get<Label>().Text = MyGuild.name;
    }

    private void OnAnswer(PostGuildDeleteResponse response)
    {
        if (response.ResultType != PostGuildDeleteResponse.Result.Success)
        {
            errorText.ShowError($"guild.delete.{response.ResultType}");
            return;
        }

        guildPanel.ShowMessageDialog(SimpleMessageDialog.TitleType.Info, "guild.delete.Success");
        Hide();
        guildPanel.Initialize();
    }
}
