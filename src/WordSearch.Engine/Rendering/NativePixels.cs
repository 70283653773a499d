using System.Buffers;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace WordSearch.Engine.Rendering;

/// <summary>
/// Pixel bytes outside the managed heap, zeroed. Disposing hands them back to the system at once, which a collected
/// array does only when the collector gets round to it; a page the host has put on the GPU uses this to let go of its
/// copy before the first frame, the moment the process holds the most.
/// </summary>
internal sealed unsafe class NativePixels(int length) : MemoryManager<byte>
{
    private readonly Block block = new(length);

    public override Span<byte> GetSpan() =>
        block.IsClosed ? throw new ObjectDisposedException(nameof(NativePixels)) : new Span<byte>((void*)block.DangerousGetHandle(), length);

    public override MemoryHandle Pin(int elementIndex = 0) => new((byte*)block.DangerousGetHandle() + elementIndex);

    public override void Unpin()
    {
        // Native memory never moves.
    }

    protected override void Dispose(bool disposing) => block.Dispose();

    // Frees the bytes when disposed, or when forgotten (a test's atlas) once the collector finds it.
    private sealed class Block : SafeHandleZeroOrMinusOneIsInvalid
    {
        private readonly int length;

        public Block(int length) : base(ownsHandle: true)
        {
            this.length = length;
            SetHandle((nint)NativeMemory.AllocZeroed((nuint)length));
            // The collector cannot see these bytes; without this, atlases made and dropped by the hundred would pile up.
            GC.AddMemoryPressure(length);
        }

        protected override bool ReleaseHandle()
        {
            NativeMemory.Free((void*)handle);
            GC.RemoveMemoryPressure(length);
            return true;
        }
    }
}
