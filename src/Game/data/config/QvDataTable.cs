namespace Garnolt.Game;

/// <summary>A compiled data asset that holds a list of records.</summary>
public class QvDataTable<T> : QvDataBase
{
    public List<T> records = [];
}
