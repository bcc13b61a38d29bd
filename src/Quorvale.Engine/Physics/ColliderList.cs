namespace Quorvale.Engine.Physics;

/// <summary>
/// Colliders in the order they came, which decides between two that a ray meets at the same distance. One leaves in constant
/// time, its place left empty until empty places are the greater part, so that a board's worth of them can go at once.
/// </summary>
internal sealed class ColliderList
{
    private const int LeastToCompact = 64;

    private readonly List<BoxCollider?> places = [];
    private int holes;

    public void Add(BoxCollider collider)
    {
        collider.Place = places.Count;
        places.Add(collider);
    }

    public void Remove(BoxCollider collider)
    {
        if (collider.Place < 0 || collider.Place >= places.Count || places[collider.Place] != collider)
        {
            return;
        }

        places[collider.Place] = null;
        collider.Place = -1;
        if (++holes >= LeastToCompact && holes * 2 > places.Count)
        {
            Compact();
        }
    }

    public void Clear()
    {
        places.Clear();
        holes = 0;
    }

    public Enumerator GetEnumerator() => new(places);

    private void Compact()
    {
        places.RemoveAll(static collider => collider is null);
        for (var i = 0; i < places.Count; i++)
        {
            places[i]!.Place = i;
        }

        holes = 0;
    }

    /// <summary>Walks the colliders in order, past the empty places.</summary>
    public struct Enumerator(List<BoxCollider?> places)
    {
        private int index = -1;

        public readonly BoxCollider Current => places[index]!;

        public bool MoveNext()
        {
            while (++index < places.Count && places[index] is null)
            {
            }

            return index < places.Count;
        }
    }
}
