namespace Rivuzav.Core;

/// <summary>A saved record with values that the game could not survive, were a damaged file to hold them.</summary>
public interface ICheckedRecord
{
    /// <summary>Asked once the whole file is read. False makes the file unreadable.</summary>
    bool IsSound();
}
