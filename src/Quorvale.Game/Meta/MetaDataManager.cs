namespace Quorvale.Game.Meta;

// TODO(Meta): the animal map's save.
public sealed class MetaDataManager : SerializedManager<MetaDataManager>;
