namespace Models;

/// <summary>A vorlan on a mine seat, which remembers the stage seat that it was taken from.</summary>
public sealed class MineVorlanDataModel : VorlanDataModel
{
    public required string stageId;
    public required string stageSeatId;
}
