using System.Security.Cryptography;
using System.Text;

namespace Varnel.Utils;

/// <summary>Small functions over characters and lists.</summary>
public static class Utilities
{
    public delegate U MapFunc<in T, out U>(T element);

    /// <summary>Changes A to Z only.</summary>
    public static char CharToLower(char c) => char.IsAsciiLetterUpper(c) ? char.ToLowerInvariant(c) : c;

    /// <summary>A checksum of the text's ASCII bytes. It protects nothing.</summary>
    public static string CalculateMD5Hash(string input)
    {
        var digest = Convert.ToHexStringLower(MD5.HashData(Encoding.ASCII.GetBytes(input)));
        Log.Info("CalculateMD5Hash" + digest);
        return digest;
    }

    /// <summary>Whether both lists hold the same elements equally often, in any order.</summary>
    public static bool CompareLists<T>(IReadOnlyList<T> list1, IReadOnlyList<T> list2) =>
        list1.Count == list2.Count && list1.All(list2.ToList().Remove);

    public static List<U> Map<T, U>(IEnumerable<T> list, MapFunc<T, U> func) => [.. list.Select(func.Invoke)];

    public static void PrintList<T>(IEnumerable<T> list) => Log.Info(string.Join(", ", list));
}
