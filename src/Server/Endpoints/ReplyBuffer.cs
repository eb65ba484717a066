using System.Buffers;

namespace Orbellic.Server.Endpoints;

/// <summary>
/// A reply's bytes, held in pieces borrowed from the shared pool until they are sent. A game's reply is some hundred
/// kilobytes: one buffer of that size would be allocated, grown and copied on every game, and, being that large, would be
/// left for the slowest collections to reclaim.
/// </summary>
internal sealed class ReplyBuffer : Stream
{
    /// <summary>Small enough to stay clear of the heap for large objects.</summary>
    private const int PieceBytes = 64 * 1024;

    private readonly List<byte[]> pieces = [];
    private int usedInLast = PieceBytes;
    private long length;

    public override bool CanRead => false;

    public override bool CanSeek => false;

    public override bool CanWrite => true;

    public override long Length => length;

    public override long Position
    {
        get => length;
        set => throw new NotSupportedException();
    }

    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    public override void Write(ReadOnlySpan<byte> buffer)
    {
        while (!buffer.IsEmpty)
        {
            if (usedInLast == PieceBytes)
            {
                pieces.Add(ArrayPool<byte>.Shared.Rent(PieceBytes));
                usedInLast = 0;
            }

            var count = Math.Min(buffer.Length, PieceBytes - usedInLast);
            buffer[..count].CopyTo(pieces[^1].AsSpan(usedInLast));
            usedInLast += count;
            length += count;
            buffer = buffer[count..];
        }
    }

    /// <summary>Sends every byte written, in order.</summary>
    public async Task SendTo(Stream destination)
    {
        for (var index = 0; index < pieces.Count; index++)
        {
            var used = index == pieces.Count - 1 ? usedInLast : PieceBytes;
            await destination.WriteAsync(pieces[index].AsMemory(0, used));
        }
    }

    // Writing here never waits, so the writer's asynchronous calls are answered at once rather than on another thread.
    public override ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancellationToken = default)
    {
        Write(buffer.Span);
        return ValueTask.CompletedTask;
    }

    public override Task WriteAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken)
    {
        Write(buffer.AsSpan(offset, count));
        return Task.CompletedTask;
    }

    public override Task FlushAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public override void Flush()
    {
    }

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        foreach (var piece in pieces)
            ArrayPool<byte>.Shared.Return(piece);

        pieces.Clear();
        base.Dispose(disposing);
    }
}
