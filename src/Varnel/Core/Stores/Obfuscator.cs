using System.Security.Cryptography;
using System.Text;

namespace Varnel;

/// <summary>
/// AES in CBC mode with PKCS7 padding, behind a random initialisation vector; the key is the UTF-8 bytes of a text. It
/// hides data from a casual look, and does not prove it unchanged.
/// </summary>
public static class Obfuscator
{
    const int VectorSize = 16;

    public static byte[] Encrypt(byte[] array, string key)
    {
        using var aes = Cipher(key);
        var vector = RandomNumberGenerator.GetBytes(VectorSize);
        return [.. vector, .. aes.EncryptCbc(array, vector)];
    }

    /// <exception cref="CryptographicException">The bytes are damaged or were encrypted with another key.</exception>
    public static byte[] Decrypt(byte[] buffer, string key)
    {
        if (buffer.Length <= VectorSize) throw new CryptographicException("The encrypted data is too short.");
        using var aes = Cipher(key);
        return aes.DecryptCbc(buffer.AsSpan(VectorSize), buffer.AsSpan(0, VectorSize));
    }

    public static Task<byte[]> EncryptAsync(byte[] data, string key) => Task.Run(() => Encrypt(data, key));

    public static Task<byte[]> DecryptAsync(byte[] data, string key) => Task.Run(() => Decrypt(data, key));

    static Aes Cipher(string key)
    {
        var bytes = Encoding.UTF8.GetBytes(key);
        var aes = Aes.Create();
        if (!aes.ValidKeySize(bytes.Length * 8)) throw new InvalidOperationException("An AES key has 16, 24 or 32 bytes.");
        aes.Key = bytes;
        return aes;
    }
}
