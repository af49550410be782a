namespace Garnolt.LocalServices;

/// <summary>How the window is drawn.</summary>
public enum DrawingMethod
{
    /// <summary>With OpenGL if a graphics card does the work: imitated, it costs twice what the plain surface does.</summary>
    Auto,

    /// <summary>With any OpenGL that there is.</summary>
    OpenGl,

    Plain,
}
