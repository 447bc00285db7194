/*
 * Turns bools, longs, small float structs and arrays into the ints and strings that the store
 * holds, and back. Writers build a byte array, which Encode prefixes with its type and makes into
 * text. Readers pass that text to Decode, which checks the key, the Base64 and the type, and then
 * check the length themselves. Data that fails a check is logged and comes back as null or an
 * empty array, not as an exception. The overloads with a default use it only for an absent key, so
 * a corrupt one still gives an empty array.
 */
using System.Buffers.Binary;
using System.Collections;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Pellavix.Engine.Storage;

namespace Pellavix.Game.Vehicle.Management;

/// <summary>
/// Keeps richer values in the store's ints and strings. An array is the Base64 of one byte for its type and then its
/// numbers, four bytes each, little-endian. A corrupt key is logged and reads as empty.
/// </summary>
public sealed class Dovrin_TypedPrefs(PreferenceStore store, ILogger log)
{
    private const char StringsFollow = '|';

    /// <summary>
    /// The number of each member is the first byte of the stored data, so reordering members or
    /// inserting one would make keys that are already saved read as another type.
    /// </summary>
    private enum ArrayType : byte
    {
        Float,
        Int32,
        Bool,
        String,
        Vector2,
        Vector3,
        Quaternion,
        Color,
    }

    public void SetBool(string name, bool value) => store.SetInt(name, value ? 1 : 0);

    /// <summary>
    /// Any stored number other than 1 reads as false.
    /// </summary>
    public bool GetBool(string name, bool defaultValue = false) => store.GetInt(name, defaultValue ? 1 : 0) == 1;

    public void SetLong(string key, long value)
    {
        store.SetInt($"{key}_lowBits", (int)value);
        store.SetInt($"{key}_highBits", (int)(value >> 32));
    }

    /// <summary>
    /// Each half falls back to its own half of the default. The cast to uint stops the low half's
    /// sign from spreading: 4294967295 is stored as low -1 and high 0, and without the cast it
    /// would read back as -1.
    /// </summary>
    public long GetLong(string key, long defaultValue = 0) =>
        (long)store.GetInt($"{key}_highBits", (int)(defaultValue >> 32)) << 32
        | (uint)store.GetInt($"{key}_lowBits", (int)defaultValue);

    public void SetColor(string key, Rgba color) => Set(key, color);

    public Rgba? GetColor(string key) => Get<Rgba>(key);

    /// <summary>Stores a vector, a quaternion or a colour as an array of its floats.</summary>
    public void Set<T>(string key, T value)
        where T : unmanaged => SetArray(key, MemoryMarshal.Cast<T, float>(new ReadOnlySpan<T>(in value)));

    /// <summary>Null if the key is absent, or if it does not hold enough finite numbers.</summary>
    public T? Get<T>(string key)
        where T : unmanaged
    {
        var numbers = GetArray<float>(key);
        // Set stores plain floats, so the type byte is Float whatever T is, and GetArray of T
        // would refuse the key. The cast rounds down: two floats make no Vector3, so the pattern
        // fails, while surplus floats are ignored as long as they are finite.
        if (MemoryMarshal.Cast<float, T>(numbers.AsSpan()) is [var value, ..] && numbers.All(float.IsFinite))
            return value;
        // With no numbers, the key is absent, holds an empty array or has been logged by GetArray,
        // so reporting it here could log it twice.
        if (numbers.Length > 0)
            ReportCorrupt(key);
        return null;
    }

    /// <summary>For arrays of floats, ints, vectors, quaternions and colours.</summary>
    public void SetArray<T>(string key, ReadOnlySpan<T> elements)
        where T : unmanaged
    {
        // The copy keeps the byte swap away from the caller's own elements.
        var bytes = MemoryMarshal.AsBytes(elements).ToArray();
        SwapIfBigEndian(bytes);
        store.SetString(key, Encode(TypeOf<T>(), bytes));
    }

    public T[] GetArray<T>(string key)
        where T : unmanaged
    {
        if (Decode(key, store.GetString(key), TypeOf<T>()) is not { } bytes)
            return [];
        // A Vector3 takes 12 bytes, so 24 bytes give two and 16 are corrupt. Zero bytes pass and
        // give an empty array.
        if (bytes.Length % Marshal.SizeOf<T>() != 0)
            return Corrupt<T>(key);
        SwapIfBigEndian(bytes);
        return MemoryMarshal.Cast<byte, T>(bytes.AsSpan()).ToArray();
    }

    public T[] GetArray<T>(string key, T defaultValue, int defaultSize)
        where T : unmanaged => store.HasKey(key) ? GetArray<T>(key) : [.. Enumerable.Repeat(defaultValue, defaultSize)];

    /// <summary>Stores the count, then the flags eight to a byte.</summary>
    public void SetBoolArray(string key, bool[] flags)
    {
        // Rounds up to whole bytes: 9 flags need 4 + (9 + 7) / 8 = 6 bytes.
        var bytes = new byte[sizeof(int) + (flags.Length + 7) / 8];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, flags.Length);
        new BitArray(flags).CopyTo(bytes, sizeof(int));
        store.SetString(key, Encode(ArrayType.Bool, bytes));
    }

    public bool[] GetBoolArray(string key)
    {
        if (Decode(key, store.GetString(key), ArrayType.Bool) is not { } bytes)
            return [];
        // Reading the count as unsigned turns a negative one into a huge one, which fails the
        // comparison. The read itself fails on fewer than four bytes, so the capacity is not
        // negative when it is compared.
        if (
            !BinaryPrimitives.TryReadUInt32LittleEndian(bytes, out var count)
            || count > (bytes.Length - sizeof(int)) * 8
        )
            return Corrupt<bool>(key);
        // Drops the padding bits of the last byte: 9 flags come back from 16 bits.
        return [.. new BitArray(bytes[sizeof(int)..]).Cast<bool>().Take((int)count)];
    }

    public bool[] GetBoolArray(string key, bool defaultValue, int defaultSize) =>
        store.HasKey(key) ? GetBoolArray(key) : [.. Enumerable.Repeat(defaultValue, defaultSize)];

    /// <summary>Stores each string's length in a byte, and then the strings run together. False if it cannot.</summary>
    public bool SetStringArray(string key, string?[] strings)
    {
        // Both checks come before the store is touched, so a refused array leaves the key's
        // earlier value in place. This one must be first, because the next reads each Length.
        if (strings.Contains(null))
        {
            log.LogError("Can't save null entries in the string array when setting {Key}", key);
            return false;
        }
        if (strings.Any(text => text!.Length > byte.MaxValue))
        {
            log.LogError("Strings cannot be longer than 255 characters when setting {Key}", key);
            return false;
        }
        var lengths = Encode(ArrayType.String, [.. strings.Select(text => (byte)text!.Length)]);
        store.SetString(key, lengths + StringsFollow + string.Concat(strings));
        return true;
    }

    public string[] GetStringArray(string key)
    {
        // Base64 has no such character, so the first one ends the lengths, and the limit of 2
        // leaves any others inside the strings.
        var halves = store.GetString(key).Split(StringsFollow, 2);
        if (Decode(key, halves[0], ArrayType.String) is not { } lengths)
            return [];
        if (halves is not [_, var joined] || lengths.Sum(length => length) > joined.Length)
            return Corrupt<string>(key);
        var end = 0;
        // The start of each range is read before end moves on, so lengths 2 and 3 cut "abcde" into
        // "ab" and "cde". This relies on the lengths being visited once, in order.
        return [.. lengths.Select(length => joined[end..(end += length)])];
    }

    public string[] GetStringArray(string key, string defaultValue, int defaultSize) =>
        store.HasKey(key) ? GetStringArray(key) : [.. Enumerable.Repeat(defaultValue, defaultSize)];

    /// <summary>
    /// Bool is not listed and throws, since flags are packed by SetBoolArray instead.
    /// </summary>
    private static ArrayType TypeOf<T>()
        where T : unmanaged =>
        default(T) switch
        {
            float => ArrayType.Float,
            int => ArrayType.Int32,
            Vector2 => ArrayType.Vector2,
            Vector3 => ArrayType.Vector3,
            Quaternion => ArrayType.Quaternion,
            Rgba => ArrayType.Color,
            _ => throw new NotSupportedException($"There is no stored form for an array of {typeof(T).Name}."),
        };

    /// <summary>
    /// Swapping in fours suits every type in TypeOf, as they are all built of four-byte numbers.
    /// </summary>
    private static void SwapIfBigEndian(Span<byte> bytes)
    {
        var numbers = MemoryMarshal.Cast<byte, int>(bytes);
        if (!BitConverter.IsLittleEndian)
            BinaryPrimitives.ReverseEndianness(numbers, numbers);
    }

    private static string Encode(ArrayType type, byte[] bytes) => Convert.ToBase64String([(byte)type, .. bytes]);

    /// <summary>The bytes after the type, or null.</summary>
    private byte[]? Decode(string key, string base64, ArrayType type)
    {
        if (!store.HasKey(key))
            return null;
        // Decoded Base64 is shorter than its text, so this buffer is large enough and a failure
        // means bad text. Even an empty array has its type byte, so a length of 0 is corrupt too.
        var bytes = new byte[base64.Length];
        if (!Convert.TryFromBase64String(base64, bytes, out var length) || length == 0)
            ReportCorrupt(key);
        else if (bytes[0] != (byte)type)
            log.LogError("{Key} is not a {Type} array", key, type);
        else
            return bytes[1..length];
        return null;
    }

    private T[] Corrupt<T>(string key)
    {
        ReportCorrupt(key);
        return [];
    }

    private void ReportCorrupt(string key) => log.LogError("Corrupt preference file for {Key}", key);
}
