namespace Quorvale.Services;

/// <summary>
/// A long text kept as the pieces that it was written in. The store writes again only the pieces that differ from those
/// on disk, and readers see the text whole.
/// </summary>
internal sealed class PiecedText : IEquatable<PiecedText>
{
    private string? whole;

    public PiecedText(IReadOnlyList<string> pieces)
    {
        Pieces = [.. pieces];
        Length = Pieces.Sum(piece => (long)piece.Length);
    }

    public string[] Pieces { get; }

    /// <summary>The text's length in UTF-16 units, which a read from disk checks.</summary>
    public long Length { get; }

    /// <summary>Joined once, when it is first read.</summary>
    public string Whole => whole ??= string.Concat(Pieces);

    /// <summary>
    /// Whether two pieces hold the same text. A piece that its writer did not write again is the same string, which
    /// spares a comparison of its characters.
    /// </summary>
    public static bool Same(string one, string other) => ReferenceEquals(one, other) || string.Equals(one, other, StringComparison.Ordinal);

    public bool Equals(PiecedText? other)
    {
        if (other is null || other.Pieces.Length != Pieces.Length || other.Length != Length)
        {
            return false;
        }

        for (var place = 0; place < Pieces.Length; place++)
        {
            if (!Same(Pieces[place], other.Pieces[place]))
            {
                return false;
            }
        }

        return true;
    }

    public override bool Equals(object? obj) => Equals(obj as PiecedText);

    public override int GetHashCode() => HashCode.Combine(Pieces.Length, Length);

    public override string ToString() => Whole;
}
