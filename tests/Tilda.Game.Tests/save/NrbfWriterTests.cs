/*
 * Serializes each named sample with both .NET's BinaryFormatter and NrbfWriter, and fails on any
 * byte that differs.
 */
using Tilda.Game.Save;

namespace Tilda.Game.Tests.Save;

public class NrbfWriterTests
{
    [Theory]
    [MemberData(nameof(SaveSamples.Names), MemberType = typeof(SaveSamples))]
    public void Writes_the_same_bytes_as_the_peer_serializer(string sample)
    {
        object record = SaveSamples.Get(sample);

        Assert.Equal(PeerSerializer.Serialize(record), NrbfWriter.Write(record));
    }
}
