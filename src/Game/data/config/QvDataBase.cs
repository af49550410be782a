namespace Garnolt.Game;

/// <summary>Base of data assets that are compiled from a CSV text ahead of time. The shipped tables are read as text instead.</summary>
public class QvDataBase : DataAsset
{
    public virtual void CreateBinaryFile(string csvFile_)
    {
    }
}
