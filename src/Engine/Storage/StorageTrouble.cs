namespace Garnolt.Engine;

/// <summary>What can happen to a file that its owner should hear about.</summary>
public enum StorageTrouble
{
    /// <summary>The file was unreadable or gone, and its backup was loaded.</summary>
    Restored,

    /// <summary>Neither the file nor a backup was readable; what there was has been set aside.</summary>
    Lost,

    /// <summary>Neither the file nor a backup could be used as it stood, and one was loaded to be mended. Both were set aside.</summary>
    Mended,

    WriteFailed,
}
