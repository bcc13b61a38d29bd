using Quorvale.Engine.Scenes;
using Quorvale.Game.Framework;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Meta;

/// <summary>The keys on the animal map. A key's place in <see cref="keyData"/> is its place in the saved list.</summary>
public sealed class MetaAreaUnlockerKeyHelper : Manager<MetaAreaUnlockerKeyHelper>
{
    private readonly List<MetaAreaUnlockerKey> keyData = [];

    public Template<MetaAreaUnlockerKey> metaAreaUnlockerKey { get; init; } = new(() => Make(new MetaAreaUnlockerKey()));

    /// <summary>Added to the point at which a key is earned.</summary>
    public Vector3 offSet { get; init; } = new(0, 0.5f, 0);

    public IReadOnlyList<MetaAreaUnlockerKey> Keys => keyData;

    /// <summary>A key at the point, saved at once.</summary>
    public MetaAreaUnlockerKey AddNewKeyObject(Vector3 point)
    {
        var key = metaAreaUnlockerKey.Create(Object);
        key.Position = point + offSet;
        keyData.Add(key);
        key.InitWithPoint();
        return key;
    }

    /// <summary>As <see cref="AddNewKeyObject"/>, but hidden until the caller shows it.</summary>
    public MetaAreaUnlockerKey GetEmptyKeyObject(Vector3 point)
    {
        var key = AddNewKeyObject(point);
        key.Object.SetActive(false);
        return key;
    }

    public void SaveData(MetaAreaUnlockerKey key) => MetaDataManager.Instance.SaveKeyData(keyData.IndexOf(key), key.GetSaveData());

    public void RemoveFromList(MetaAreaUnlockerKey key)
    {
        var index = keyData.IndexOf(key);
        keyData.Remove(key);
        MetaDataManager.Instance.RemoveKeyData(index);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        LoadSaveData();
    }

    private void LoadSaveData()
    {
        foreach (var record in MetaDataManager.Instance.GetAllKeyData())
        {
            var key = metaAreaUnlockerKey.Create(Object);
            keyData.Add(key);
            key.SetData(record);
        }
    }
}
