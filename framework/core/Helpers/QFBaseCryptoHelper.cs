using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace QF.Base;

public static class QFBaseCryptoHelper
{
    /// <summary>The digest of the text's UTF-8 bytes, in lower-case hexadecimal.</summary>
    [SuppressMessage("Security", "CA5351", Justification = "The maker's API checks signatures made with MD5.")]
    public static string MD5Hash(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
}
