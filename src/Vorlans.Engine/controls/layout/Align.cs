namespace Engine;

/// <summary>Where something sits in room that it does not fill. <see cref="Start"/> is the left or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,

    /// <summary>Takes all the room; something of fixed size is centred.</summary>
    Stretch,
}
