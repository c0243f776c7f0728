namespace Pebblemoor.Engine;

/// <summary>How a spline's curve follows its points.</summary>
public enum SplineType
{
    /// <summary>Passes through every point.</summary>
    CatmullRom,

    /// <summary>Cuts the corners, which smooths a path laid out on a grid. An open one still starts and ends on its end points.</summary>
    BSpline,
}
