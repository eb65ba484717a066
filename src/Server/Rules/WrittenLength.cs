namespace Orbellic.Server.Rules;

/// <summary>How many bytes a value takes as a reply writes it, counted without keeping them.</summary>
public static class WrittenLength
{
    public static long Of<T>(T value)
    {
        using var counter = new Counter();
        JsonConverter.WriteJson<object?>(counter, value);
        return counter.Length;
    }

    private sealed class Counter : Stream
    {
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

        public override void Write(byte[] buffer, int offset, int count) => length += count;

        public override void Write(ReadOnlySpan<byte> buffer) => length += buffer.Length;

        public override void Flush()
        {
        }

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();
    }
}
