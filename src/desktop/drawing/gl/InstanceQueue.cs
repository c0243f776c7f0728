using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Pebblemoor.Desktop;

/// <summary>One frame's instances, sorted so that neighbours of the same batch are drawn by one call.</summary>
/// <typeparam name="TBatch">What instances must share to be drawn together.</typeparam>
/// <typeparam name="TInstance">A row of four-float vertex attributes.</typeparam>
internal sealed unsafe class InstanceQueue<TBatch, TInstance>(GL gl, uint firstAttribute)
    where TBatch : struct, IEquatable<TBatch>
    where TInstance : unmanaged
{
    private const int ArrivalBits = 20;

    private readonly uint _buffer = gl.GenBuffer();
    private readonly List<long> _keys = [];
    private readonly List<(TBatch Batch, TInstance Instance)> _entries = [];
    private readonly List<TInstance> _sorted = [];
    private readonly List<(TBatch Batch, int First, uint Count)> _runs = [];

    public ReadOnlySpan<(TBatch Batch, int First, uint Count)> Runs => CollectionsMarshal.AsSpan(_runs);

    /// <summary>A lower order is drawn first; equal ones as they arrive.</summary>
    public void Add(long order, TBatch batch, in TInstance instance)
    {
        _keys.Add((order << ArrivalBits) + _entries.Count);
        _entries.Add((batch, instance));
    }

    /// <summary>Turns what was added since the last call into <see cref="Runs"/>.</summary>
    public void Upload()
    {
        _keys.Sort();
        _sorted.Clear();
        _runs.Clear();
        foreach (var key in _keys)
        {
            var (batch, instance) = _entries[(int)(key & ((1 << ArrivalBits) - 1))];
            if (_runs.Count == 0 || !_runs[^1].Batch.Equals(batch))
            {
                _runs.Add((batch, _sorted.Count, 0));
            }

            CollectionsMarshal.AsSpan(_runs)[^1].Count++;
            _sorted.Add(instance);
        }

        _keys.Clear();
        _entries.Clear();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        gl.BufferData<TInstance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(_sorted), BufferUsageARB.StreamDraw);
    }

    /// <summary>Points the bound vertex array at a run.</summary>
    public void Bind(int first)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        for (var i = 0; i < sizeof(TInstance) / sizeof(Vector4); i++)
        {
            var attribute = firstAttribute + (uint)i;
            var offset = first * sizeof(TInstance) + i * sizeof(Vector4);
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(attribute, 4, VertexAttribPointerType.Float, false, (uint)sizeof(TInstance), (void*)offset);
            gl.VertexAttribDivisor(attribute, 1);
        }
    }
}
