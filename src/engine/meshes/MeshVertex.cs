using System.Runtime.InteropServices;

namespace Pebblemoor.Engine;

/// <summary>One corner of a mesh. A shadow's corners slide away from the sun by their <c>CasterHeight</c>.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Paint Paint, float CasterHeight = 0);
