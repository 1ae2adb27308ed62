namespace Desktop;

internal enum RendererKind
{
    /// <summary>OpenGL where it starts on a graphics card, otherwise the CPU.</summary>
    Auto,
    Gl,
    Cpu,
}
