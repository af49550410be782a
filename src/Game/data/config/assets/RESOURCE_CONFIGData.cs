namespace Garnolt.Game;

/// <summary>One asset, found at <see cref="path"/>/<see cref="file_name"/>.</summary>
public sealed class RESOURCE_CONFIGData
{
    public string file_name = "";
    public string path = "";
    public SimpleResourcesManager.DATA_TYPE data_type;
    public bool preload;

    /// <summary>Copies put in the pool of a preloaded template or particle effect.</summary>
    public int preload_count;

    public string FILE_NAME { get => file_name; set => file_name = value; }
    public string PATH { get => path; set => path = value; }
    public SimpleResourcesManager.DATA_TYPE DATA_TYPE { get => data_type; set => data_type = value; }
    public bool PRELOAD { get => preload; set => preload = value; }
    public int PRELOAD_COUNT { get => preload_count; set => preload_count = value; }
}
