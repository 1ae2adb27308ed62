namespace Art;

/// <summary>The value of a sound at a time, in seconds since it began. It is asked once for each sample, in order.</summary>
internal delegate double Voice(double time);
