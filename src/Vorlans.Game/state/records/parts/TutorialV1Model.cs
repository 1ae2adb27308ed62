namespace Models.Persistence.Core.Tutorial;

/// <param name="currentTutorialId">Empty when no tutorial is running.</param>
public readonly record struct TutorialV1Model(string[] doneTutorialIds, string currentTutorialId)
{
    public static TutorialV1Model defaultValue => new([], "");
}
