using Quorvale.Game.Shop;

namespace Quorvale.Game.Meta;

/// <summary>The keys on the animal map, kept in the valley's record.</summary>
public sealed class MetaAreaUnlockerKeyHelper : MapTokenHelper<MetaAreaUnlockerKeyHelper, MetaAreaUnlockerKey>
{
    public IReadOnlyList<MetaAreaUnlockerKey> Keys => Tokens;

    protected override Template<MetaAreaUnlockerKey> TokenTemplate { get; } = new(() => Make(new MetaAreaUnlockerKey()));

    protected override Vector3 Offset => new(0, 0.5f, 0);

    /// <summary>A key at the point, saved at once.</summary>
    public MetaAreaUnlockerKey AddNewKeyObject(Vector3 point) => Place(point);

    /// <summary>As <see cref="AddNewKeyObject"/>, but hidden until the caller shows it.</summary>
    public MetaAreaUnlockerKey GetEmptyKeyObject(Vector3 point) => Place(point, hidden: true);

    protected override IEnumerable<Dictionary<string, object>> Records() => MetaDataManager.Instance.GetAllKeyData();

    protected override void SaveRecord(int index, Dictionary<string, object> record) => MetaDataManager.Instance.SaveKeyData(index, record);

    protected override void RemoveRecord(int index) => MetaDataManager.Instance.RemoveKeyData(index);
}
