using System.Security.Cryptography;
using System.Text;

namespace Vexlane.Game.Profile;

/// <summary>The cipher of the save files, and a binary file that holds one text.</summary>
public static class FileUtils
{
    const int KeyBytes = 16;

    // The files have no checksum. A damaged block deciphers to noise, which is almost never valid UTF-8.
    static readonly UTF8Encoding strictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>AES-128-CBC as Base64. The zero-padded passphrase is both key and IV: stored files depend on that.</summary>
    public static string Encrypt(string textToEncrypt, string key)
    {
        using var aes = CreateCipher(key);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(textToEncrypt), aes.Key));
    }

    public static string Decrypt(string textToDecrypt, string key)
    {
        using var aes = CreateCipher(key);
        return strictUtf8.GetString(aes.DecryptCbc(Convert.FromBase64String(textToDecrypt), aes.Key));
    }

    /// <summary>Writes a type code and the length-prefixed text.</summary>
    public static void SetBinarySerialize(string strJsonData, string strPath)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write((byte)TypeCode.String);
        writer.Write(strJsonData);
        try
        {
            FileStorage.WriteBytes(strPath, stream.ToArray());
        }
        catch (Exception error) when (FileStorage.IsFailure(error))
        {
            Log.Error($"<color=red>ERROR. FileUtils. SetBinarySerialize. 데이터 저장 실패.\n{error.Message}</color>");
        }
    }

    public static T? GetBinaryDeserialize<T>(string strPath)
    {
        if (!FileStorage.Exists(strPath))
        {
            Log.Warning(
                $"<color=yellow>ERROR. FileUtils. GetBinaryDeserialize. 바이너리 파일 없음 : {strPath}</color>"
            );
            return default;
        }

        try
        {
            using var reader = new BinaryReader(new MemoryStream(FileStorage.ReadBytes(strPath)));
            return reader.ReadByte() == (byte)TypeCode.String && reader.ReadString() is T value
                ? value
                : throw new FormatException($"The file holds no {typeof(T).Name}.");
        }
        catch (Exception error) when (error is FormatException || FileStorage.IsFailure(error))
        {
            Log.Error($"<color=red>ERROR. FileUtils. getBinaryDeserialize. 데이터 읽기 실패.\n{error.Message}</color>");
            return default;
        }
    }

    static Aes CreateCipher(string passphrase)
    {
        var key = Encoding.UTF8.GetBytes(passphrase);
        Array.Resize(ref key, KeyBytes);
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }
}
