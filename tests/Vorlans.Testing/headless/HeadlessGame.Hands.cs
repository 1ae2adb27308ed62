namespace Testing;

// Everything here goes through the events that the window reports, and steps the frames that hand them out.
public abstract partial class HeadlessGame
{
    private const int MovesInADrag = 6;
    private const double LongestAim = 1;

    /// <summary>Clicks a control or a world object, scrolling it into view first. Fails if something covers it.</summary>
    public void Press(string name) => Press(Aim(name));

    /// <summary>Clicks whatever is at a point of the screen.</summary>
    public void Press(Vector2 point)
    {
        PointerDown(point);
        PointerUp();
    }

    public void Hold(string name, double seconds)
    {
        PointerDown(name);
        StepSeconds(seconds);
        PointerUp();
    }

    public void Drag(string from, string to)
    {
        PointerDown(from);
        MoveTo(to);
        PointerUp();
    }

    public void Drag(string from, Vector2 to)
    {
        PointerDown(from);
        MoveTo(to);
        PointerUp();
    }

    /// <summary>Where an object is on the screen; a world object is seen through the main camera.</summary>
    public Vector2 PointOf(string name) => Sight.PointOf(Find(name));

    public void PointerDown(string name) => PointerDown(Aim(name));

    public void PointerDown(Vector2 point)
    {
        Input.MovePointer(point);
        Input.PressPointer();
        Step();
    }

    /// <summary>Moves over a few frames, following a target that itself moves meanwhile.</summary>
    public void MoveTo(string name) => MoveTo(() => PointOf(name));

    public void MoveTo(Vector2 point) => MoveTo(() => point);

    /// <summary>Releases, and runs one more frame, so that what the release opened has started.</summary>
    public void PointerUp()
    {
        Input.ReleasePointer();
        Step(2);
    }

    /// <summary>Turns the wheel over an object and lets the list come to rest. Notches towards the top are positive.</summary>
    public void Wheel(string name, float notches)
    {
        Input.MovePointer(PointOf(name));
        Input.Scroll(notches);
        StepSeconds(1);
    }

    /// <summary>Presses a text field and types over what it holds.</summary>
    public void Type(string field, string text)
    {
        Press(field);
        Input.PressKey(Engine.Key.End);
        for (var left = Input.Focus?.Text.Length; left > 0; left--) Input.PressKey(Engine.Key.Backspace);
        Type(text);
    }

    /// <summary>Types into the field that has the keyboard.</summary>
    public void Type(string text)
    {
        if (Input.Focus is null) throw new DriverException("No text field has the keyboard.");
        Input.Type(text);
        Step();
    }

    public void Key(Key key)
    {
        Input.PressKey(key);
        Step(2);
    }

    private void MoveTo(Func<Vector2> destination)
    {
        for (var left = MovesInADrag; left > 0; left--)
        {
            Input.MovePointer(Vector2.Lerp(Input.Pointer, destination(), 1f / left));
            Step();
        }
    }

    /// <summary>Like a player, waits a moment for the target to stand still and be free. Of namesakes it takes a free one.</summary>
    private Vector2 Aim(string name)
    {
        Vector2? before = null;
        for (var framesLeft = LongestAim * FrameRate; ; framesLeft--)
        {
            var namesakes = ObjectPath.Require(name).ConvertAll(Reach.Handle);
            var free = namesakes.Find(target => Reach.Obstacle(target) is null);
            Vector2? point = free is null ? null : Sight.PointOf(free);
            if (point is { } found && (framesLeft <= 0 || (found - before)?.Length() < 1)) return found;
            if (framesLeft <= 0) throw new DriverException($"{namesakes[0]} cannot be pressed: {Reach.Obstacle(namesakes[0])}.");
            before = point;
            Step();
        }
    }
}
