namespace Quillon.Engine.Storage;

/// <summary>Why a file could not be written, in words a player understands.</summary>
public static class SaveTrouble
{
    // Error numbers as Linux and macOS give them, and the results that Windows gives for the same.
    private const int NoSpace = 28;
    private const int OverQuota = 122;
    private const int OverQuotaMac = 69;
    private const int ReadOnlyDisk = 30;
    private const int NotAllowed = 13;
    private const int NotPermitted = 1;
    private const int Exists = 17;
    private const int NotAFolder = 20;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);
    private const int WindowsWriteProtected = unchecked((int)0x80070013);

    /// <summary>Lasts until the game is started again: the other copy's progress is newer than this one's.</summary>
    public const string FolderInUse = "another copy of the game is using its folder";

    /// <summary>A write went wrong in a way that no disk explains; the console has the details.</summary>
    public const string Unforeseen = "something unexpected went wrong while writing";

    public static string Describe(Exception exception) => exception switch
    {
        UnauthorizedAccessException => "the game is not allowed to write in its folder",
        { HResult: NoSpace or OverQuota or OverQuotaMac or WindowsDiskFull or WindowsHandleDiskFull } => "the disk is full",
        { HResult: ReadOnlyDisk or WindowsWriteProtected } => "the folder is read-only",
        { HResult: NotAllowed or NotPermitted } => "the game is not allowed to write in its folder",
        { HResult: Exists or NotAFolder } => "a file stands where the game's folder should be",
        _ => exception.Message.TrimEnd('.'),
    };
}
