/// <summary>The gun collection, in display order.</summary>
public class CollectionDataSO : DataAsset
{
    public List<CollectionData> collectionDatas = [];
}
