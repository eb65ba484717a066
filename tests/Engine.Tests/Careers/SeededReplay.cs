using System.Security.Cryptography;

namespace Orbellic.Engine.Tests.Careers;

/// <summary>
/// A fingerprint of everything a career has stored, so that a test can pin down what a seed plays to. The entries are read
/// unpacked, so the fingerprint follows what is saved, not how it is compressed.
/// </summary>
internal static class SeededReplay
{
    public static string FingerprintOfSaves(string dataFolder)
    {
        DataContainer.Instance.DataSaver.Flush();
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var file in Directory.EnumerateFiles(dataFolder, "*.binary", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            hash.AppendData(System.Text.Encoding.UTF8.GetBytes(Path.GetRelativePath(dataFolder, file)));
            hash.AppendData(SaveSerializer.Unpack(File.ReadAllBytes(file)));
        }

        return Convert.ToHexString(hash.GetHashAndReset())[..16];
    }

    public static string FingerprintOf(object record) =>
        Convert.ToHexString(SHA256.HashData(SaveSerializer.Capture(record)))[..16];
}
