using Veldrun.Engine.Audio.Synthesis;

namespace Veldrun.Engine.Tests.Audio;

public sealed class PackedPcmTests
{
    private const int BLOCK = PackedPcm.BLOCK_FRAMES;

    public static TheoryData<string, int> Signals => new()
    {
        { "silence", 3 * BLOCK + 7 },
        { "mono sine", 2 * BLOCK },
        { "wide stereo", BLOCK + 1 },
        { "loudest corners", BLOCK - 1 },
        { "noise", 2 * BLOCK + 100 },
        { "a steep step", 300 },
        { "mono sine", 1 },
        { "silence", 0 },
    };

    [Theory]
    [MemberData(nameof(Signals))]
    public void EveryBlockAndTheWholeUnpackToWhatWasPacked(string signal, int frames)
    {
        short[] stereo = Make(signal, frames);
        var packed = PackedPcm.Pack(stereo);

        Assert.Equal(frames, packed.Frames);
        Assert.Equal(stereo, packed.Unpack());
        var block = new short[2 * BLOCK];
        for (int start = 0; start < frames; start += BLOCK)
        {
            int count = packed.Unpack(start / BLOCK, block);
            Assert.Equal(Math.Min(BLOCK, frames - start), count);
            Assert.Equal(stereo.AsSpan(2 * start, 2 * count), block.AsSpan(0, 2 * count));
        }
    }

    [Fact]
    public void SmoothSoundTakesLessThanHalfItsRoomAndNoiseNoMoreThanItsOwn()
    {
        int raw = 2 * sizeof(short) * 4 * BLOCK;
        // A sine moves by at most a few hundred between samples, so its misses need about ten bits instead of sixteen.
        Assert.InRange(PackedPcm.Pack(Make("wide stereo", 4 * BLOCK)).Bytes, 0, raw / 2);
        // Both sides alike: the difference costs a bit a frame.
        Assert.InRange(PackedPcm.Pack(Make("mono sine", 4 * BLOCK)).Bytes, 0, raw / 3);
        // Nothing to guess: each block is kept as it came, with a byte to say so.
        Assert.InRange(PackedPcm.Pack(Make("noise", 4 * BLOCK)).Bytes, raw, raw + 4 + 5 * sizeof(int));
    }

    [Theory]
    [InlineData("silence")]
    [InlineData("noise")]
    public void PackingLeavesNoGarbageThatGrowsWithTheSound(string signal)
    {
        short[] stereo = Make(signal, 64 * BLOCK);
        // The least of a few packings, so that what the runtime makes now and then on the thread (on a first call, or as it
        // compiles a method again) is not counted against the packing.
        long garbage = long.MaxValue;
        for (int attempt = 0; attempt < 3; attempt++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            var packed = PackedPcm.Pack(stereo);
            garbage = Math.Min(garbage, GC.GetAllocatedBytesForCurrentThread() - before - packed.Bytes);
        }

        // A few small objects, whatever the length: a track packed through the heap would leave megabytes.
        Assert.InRange(garbage, 0, 1024);
    }

    private static short[] Make(string signal, int frames)
    {
        var random = new Random(7);
        var stereo = new short[2 * frames];
        for (int i = 0; i < frames; i++)
        {
            (stereo[2 * i], stereo[2 * i + 1]) = signal switch
            {
                "silence" => ((short)0, (short)0),
                "mono sine" => (Sine(i, 0), Sine(i, 0)),
                "wide stereo" => (Sine(i, 0), Sine(i, 2)),
                "loudest corners" => i % 2 == 0 ? (short.MaxValue, short.MinValue) : (short.MinValue, short.MaxValue),
                "noise" => ((short)random.Next(short.MinValue, short.MaxValue), (short)random.Next(short.MinValue, short.MaxValue)),
                "a steep step" => i < frames / 2 ? (short.MinValue, short.MinValue) : (short.MaxValue, (short)-1),
                _ => throw new ArgumentException(signal),
            };
        }

        return stereo;

        static short Sine(int i, double phase) => (short)(20000 * Math.Sin(i * 2 * Math.PI * 440 / 44100 + phase));
    }
}
