using System.Numerics;
using System.Runtime.InteropServices;

namespace Veldrun.Engine.Audio.Synthesis;

/// <summary>
/// Finished stereo, packed without loss to between a third and a half of its size. Each block of frames is kept as the mean and
/// the difference of its two sides, each sample guessed from the ones before it, and only the misses written, in a Rice code. A
/// block unpacks on its own, so that a clip can be played from anywhere; one that the code would not shrink is kept as it is.
/// Safe to read from any thread.
/// </summary>
internal sealed class PackedPcm
{
    public const int BLOCK_FRAMES = 4096;

    private const byte VERBATIM = 0xFF;
    private const int HEADER_BYTES = 4;
    private const int HIGHEST_ORDER = 3;
    private const int LARGEST_K = 24;

    /// <summary>A miss whose quotient reaches this many ones is written in full instead.</summary>
    private const int ESCAPE = 24;

    private readonly byte[] data;
    private readonly int[] starts;

    private PackedPcm(byte[] data, int[] starts, int frames) => (this.data, this.starts, Frames) = (data, starts, frames);

    public int Frames { get; }

    /// <summary>What it keeps in memory.</summary>
    public long Bytes => data.Length + (long)starts.Length * sizeof(int);

    /// <param name="stereo">Left and right samples in turn.</param>
    public static PackedPcm Pack(short[] stereo)
    {
        if (stereo.Length % 2 != 0) throw new ArgumentException("Stereo samples come in pairs.", nameof(stereo));
        return Pack(stereo.Length / 2, (first, block) => stereo.AsSpan(2 * first, block.Length).CopyTo(block));
    }

    /// <summary>Packs stereo that is made a block at a time, so that the whole of it is never held unpacked.</summary>
    /// <param name="fill">Given the first frame of a block, writes its frames, left and right in turn.</param>
    public static PackedPcm Pack(int frames, Action<int, Span<short>> fill)
    {
        var starts = new int[(frames + BLOCK_FRAMES - 1) / BLOCK_FRAMES + 1];

        // Room for every block kept as it is, and the work of one block, outside the collected heap: a piece of music would leave
        // megabytes of garbage, and every effect a hundred kilobytes.
        using var packed = new NativeBlock<byte>(frames * 2 * sizeof(short) + starts.Length);
        using var scratchBlock = new NativeBlock<byte>(HEADER_BYTES + 2 * BLOCK_FRAMES * (ESCAPE + 32) / 8 + 16);
        using var stereoBlock = new NativeBlock<short>(2 * BLOCK_FRAMES);
        using var sides = new NativeBlock<int>(2 * BLOCK_FRAMES);
        Span<byte> output = packed.Span, scratch = scratchBlock.Span;
        Span<int> mid = sides.Span[..BLOCK_FRAMES], side = sides.Span[BLOCK_FRAMES..];
        int written = 0;
        for (int block = 0; block < starts.Length - 1; block++)
        {
            starts[block] = written;
            var frame = stereoBlock.Span[..(2 * Math.Min(BLOCK_FRAMES, frames - block * BLOCK_FRAMES))];
            fill(block * BLOCK_FRAMES, frame);
            int count = frame.Length / 2;
            for (int i = 0; i < count; i++)
            {
                (int left, int right) = (frame[2 * i], frame[2 * i + 1]);
                (mid[i], side[i]) = ((left + right) >> 1, left - right);
            }

            int length = PackBlock(mid[..count], side[..count], scratch);
            if (length < frame.Length * sizeof(short)) scratch[..length].CopyTo(output[written..]);
            else
            {
                output[written++] = VERBATIM;
                MemoryMarshal.AsBytes(frame).CopyTo(output[written..]);
                length = frame.Length * sizeof(short);
            }

            written += length;
        }

        starts[^1] = written;
        return new PackedPcm(output[..written].ToArray(), starts, frames);
    }

    /// <summary>The whole clip, as it was packed.</summary>
    public short[] Unpack()
    {
        var stereo = new short[2 * Frames];
        for (int block = 0; block < starts.Length - 1; block++) Unpack(block, stereo.AsSpan(2 * block * BLOCK_FRAMES));
        return stereo;
    }

    /// <summary>Writes one block's frames, left and right in turn, to the start of <paramref name="stereo"/>.</summary>
    /// <returns>How many frames the block has: <see cref="BLOCK_FRAMES"/>, but for the last.</returns>
    public int Unpack(int block, Span<short> stereo)
    {
        int count = Math.Min(BLOCK_FRAMES, Frames - block * BLOCK_FRAMES);
        var packed = data.AsSpan(starts[block], starts[block + 1] - starts[block]);
        if (packed[0] == VERBATIM)
        {
            MemoryMarshal.Cast<byte, short>(packed[1..]).CopyTo(stereo);
            return count;
        }

        Span<int> mid = stackalloc int[count], side = stackalloc int[count];
        var bits = new BitReader(packed[HEADER_BYTES..]);
        Restore(ref bits, packed[0], packed[1], mid);
        Restore(ref bits, packed[2], packed[3], side);
        for (int i = 0; i < count; i++)
        {
            int sum = (mid[i] << 1) | (side[i] & 1);
            stereo[2 * i] = (short)((sum + side[i]) >> 1);
            stereo[2 * i + 1] = (short)((sum - side[i]) >> 1);
        }

        return count;
    }

    private static int PackBlock(ReadOnlySpan<int> mid, ReadOnlySpan<int> side, Span<byte> output)
    {
        var bits = new BitWriter(output, HEADER_BYTES);
        (output[0], output[1]) = Miss(mid, ref bits);
        (output[2], output[3]) = Miss(side, ref bits);
        return bits.Finish();
    }

    /// <summary>Writes what the best guess misses of each sample, and returns how it guessed.</summary>
    private static (byte Order, byte K) Miss(ReadOnlySpan<int> samples, ref BitWriter bits)
    {
        Span<long> sums = stackalloc long[HIGHEST_ORDER + 1];
        for (int i = 0; i < samples.Length; i++)
        {
            for (int order = 0; order <= HIGHEST_ORDER; order++) sums[order] += Folded(samples, i, order);
        }

        int best = 0;
        for (int order = 1; order <= HIGHEST_ORDER; order++) best = sums[order] < sums[best] ? order : best;
        Span<uint> misses = stackalloc uint[samples.Length];
        for (int i = 0; i < samples.Length; i++) misses[i] = Folded(samples, i, best);

        // About the best parameter for misses of this mean size; its neighbours are tried too.
        long mean = sums[best] / Math.Max(1, samples.Length);
        int guess = mean > 0 ? BitOperations.Log2((ulong)mean) : 0;
        (int k, long least) = (0, long.MaxValue);
        for (int tried = Math.Max(0, guess - 1); tried <= Math.Min(LARGEST_K, guess + 1); tried++)
        {
            long cost = 0;
            foreach (uint miss in misses) cost += Cost(miss, tried);
            if (cost < least) (k, least) = (tried, cost);
        }

        foreach (uint miss in misses) bits.WriteRice(miss, k);
        return ((byte)best, (byte)k);
    }

    private static void Restore(ref BitReader bits, int order, int k, scoped Span<int> samples)
    {
        int start = Math.Min(order, samples.Length);
        for (int i = 0; i < start; i++) samples[i] = Guess(samples, i, order) + Unfolded(bits.ReadRice(k));
        switch (order)
        {
            case 0:
                for (int i = start; i < samples.Length; i++) samples[i] = Unfolded(bits.ReadRice(k));
                break;
            case 1:
                for (int i = start; i < samples.Length; i++) samples[i] = samples[i - 1] + Unfolded(bits.ReadRice(k));
                break;
            case 2:
                for (int i = start; i < samples.Length; i++)
                    samples[i] = 2 * samples[i - 1] - samples[i - 2] + Unfolded(bits.ReadRice(k));
                break;
            default:
                for (int i = start; i < samples.Length; i++)
                    samples[i] = 3 * (samples[i - 1] - samples[i - 2]) + samples[i - 3] + Unfolded(bits.ReadRice(k));
                break;
        }
    }

    private static int Unfolded(uint folded) => (int)(folded >> 1) ^ -(int)(folded & 1);

    /// <summary>The sample guessed from those before it in its block: a constant, a line, or a curve through them.</summary>
    private static int Guess(ReadOnlySpan<int> samples, int i, int order) => Math.Min(order, i) switch
    {
        0 => 0,
        1 => samples[i - 1],
        2 => 2 * samples[i - 1] - samples[i - 2],
        _ => 3 * samples[i - 1] - 3 * samples[i - 2] + samples[i - 3],
    };

    /// <summary>The miss, with its sign folded into the lowest bit so that small misses of either sign are small numbers.</summary>
    private static uint Folded(ReadOnlySpan<int> samples, int i, int order)
    {
        int miss = samples[i] - Guess(samples, i, order);
        return (uint)((miss << 1) ^ (miss >> 31));
    }

    private static long Cost(uint folded, int k) => (folded >> k) < ESCAPE ? (folded >> k) + 1 + k : ESCAPE + 32;

    private ref struct BitWriter(Span<byte> output, int start)
    {
        private readonly Span<byte> output = output;
        private ulong pending;
        private int count;
        private int at = start;

        public void WriteRice(uint folded, int k)
        {
            uint quotient = folded >> k;
            if (quotient >= ESCAPE)
            {
                Write((1u << ESCAPE) - 1, ESCAPE);
                Write(folded, 32);
                return;
            }

            // So many ones, then the zero that ends them.
            Write((1u << (int)quotient) - 1, (int)quotient + 1);
            Write(folded & ((1u << k) - 1), k);
        }

        public int Finish()
        {
            for (; count > 0; count -= 8, pending >>= 8) output[at++] = (byte)pending;
            return at;
        }

        private void Write(uint value, int bits)
        {
            pending |= (ulong)value << count;
            for (count += bits; count >= 8; count -= 8, pending >>= 8) output[at++] = (byte)pending;
        }
    }

    private ref struct BitReader(ReadOnlySpan<byte> input)
    {
        private readonly ReadOnlySpan<byte> input = input;
        private ulong pending;
        private int count;
        private int at;

        /// <remarks>One fill is enough: the longest code, an escape, takes 56 bits.</remarks>
        public uint ReadRice(int k)
        {
            Fill();
            int ones = Math.Min(ESCAPE, BitOperations.TrailingZeroCount(~pending));
            if (ones == ESCAPE)
            {
                Skip(ESCAPE);
                return Take(32);
            }

            Skip(ones + 1);
            return ((uint)ones << k) | Take(k);
        }

        private uint Take(int bits)
        {
            uint value = (uint)(pending & ((1ul << bits) - 1));
            Skip(bits);
            return value;
        }

        private void Skip(int bits) => (pending, count) = (pending >> bits, count - bits);

        // Past the end of the block there are only zeros, which no code reads as a one.
        private void Fill()
        {
            for (; count <= 56; count += 8) pending |= (ulong)(at < input.Length ? input[at++] : 0) << count;
        }
    }
}
