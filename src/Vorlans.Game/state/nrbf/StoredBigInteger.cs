using System.Buffers.Binary;

namespace Persistence.Nrbf;

/// <summary>
/// A big integer as files hold it: whole in <paramref name="_sign"/> while its magnitude fits in 31 bits, otherwise as a
/// sign and the words of the magnitude, least significant first.
/// </summary>
internal readonly record struct StoredBigInteger(int _sign, uint[]? _bits)
{
    public const string ClassName = "System.Numerics.BigInteger";

    public static StoredBigInteger From(BigInteger value)
    {
        var magnitude = BigInteger.Abs(value);
        if (magnitude <= int.MaxValue) return new StoredBigInteger((int)value, null);

        var words = new List<uint>();
        for (; !magnitude.IsZero; magnitude >>= 32) words.Add((uint)(magnitude & uint.MaxValue));
        return new StoredBigInteger(value.Sign, [.. words]);
    }

    public BigInteger ToBigInteger()
    {
        if (_bits is null) return _sign;

        var bytes = new byte[_bits.Length * sizeof(uint)];
        for (var i = 0; i < _bits.Length; i++) BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(i * sizeof(uint)), _bits[i]);
        return new BigInteger(bytes, isUnsigned: true) * Math.Sign(_sign);
    }
}
