namespace Rivuzav.Core;

/// <summary>
/// The records of the save folder, committed as one. A save first writes all of them into the journal, in one file that
/// is replaced in one rename, and only then into their own files. Loading takes each record from its own file when that
/// holds the journal's save or a later one, and from the journal otherwise, so that a crash at any moment loads the
/// records of one save: the last one whose journal was written.
/// </summary>
internal sealed class SaveSet(string folder, IReadOnlyList<SaveSet.Member> members)
{
    private const string JournalName = "journal";

    // Written by the main thread when loading, read by the writer.
    private readonly List<string> superseded = [];

    // The writer's: the last image of each member that was read back, which need not be read again while it is unchanged.
    private readonly byte[]?[] readBack = new byte[]?[members.Count];

    /// <summary>One record of the set: the name of its file and the type of its root.</summary>
    public readonly record struct Member(string Name, Type Type);

    /// <summary>Writes the images of one save, and tells whether they were all written.</summary>
    /// <param name="images">The unsealed image of every member, in the order of the members.</param>
    public bool Commit(long serial, IReadOnlyList<byte[]> images)
    {
        if (!AreReadable(images))
        {
            return false;
        }

        byte[][] files = [.. images.Select(image => SaveSeal.Seal(image, serial))];
        var journal = new SaveJournal(serial, members.Select((member, i) => (member.Name, files[i])).ToList());
        if (!SaveFile.Attempt(() => AtomicFile.Write(JournalPath, journal.ToBytes())))
        {
            return false;
        }

        // The journal holds the save from here on, so a failure below costs nothing that the next start cannot mend.
        for (int i = 0; i < members.Count; i++)
        {
            string path = PathOf(members[i].Name);
            SaveFile.Attempt(() => AtomicFile.Write(path, files[i]));
        }

        lock (superseded)
        {
            superseded.RemoveAll(path => SaveFile.Attempt(() => File.Delete(path)));
        }

        return true;
    }

    /// <summary>Loads the newest whole save. Damaged files are kept aside; a record that cannot be had at all is null.</summary>
    public Recovery Recover()
    {
        SaveJournal? journal = ReadJournal();
        var recovery = new Recovery(members.Count);
        for (int i = 0; i < members.Count; i++)
        {
            RecoverMember(i, journal, recovery);
        }

        recovery.NextSerial = Math.Max(recovery.NextSerial, (journal?.Serial ?? 0) + 1);
        return recovery;
    }

    private string JournalPath => Path.Combine(folder, JournalName);

    /// <summary>The path of a record's own file.</summary>
    private string PathOf(string name) => Path.Combine(folder, name + ".save");

    /// <summary>The writer never leaves what the reader would refuse: a record beyond the reader's bounds is not saved.</summary>
    private bool AreReadable(IReadOnlyList<byte[]> images)
    {
        for (int i = 0; i < members.Count; i++)
        {
            if (readBack[i]?.AsSpan().SequenceEqual(images[i]) == true)
            {
                continue;
            }

            try
            {
                NrbfReader.Read(images[i], members[i].Type);
                readBack[i] = images[i];
            }
            catch (InvalidDataException refusal)
            {
                Log.Error($"The save is not written, since it could not be read back: {members[i].Name}: {refusal.Message}");
                return false;
            }
        }

        return true;
    }

    private SaveJournal? ReadJournal()
    {
        AtomicFile.Discard(JournalPath);
        if (Directory.Exists(JournalPath))
        {
            Log.Warning($"A folder stands where the save journal belongs, so it is kept aside: {JournalPath}");
            SaveFile.SetAside(JournalPath);
            return null;
        }

        if (!File.Exists(JournalPath))
        {
            return null;
        }

        try
        {
            return SaveJournal.FromBytes(SaveFile.ReadBytes(JournalPath));
        }
        catch (Exception exception) when (SaveFile.IsTrouble(exception))
        {
            Log.Warning($"The save journal cannot be read, so the files are taken as they are: {exception.Message}");
            SaveFile.SetAside(JournalPath);
            return null;
        }
    }

    private void RecoverMember(int index, SaveJournal? journal, Recovery recovery)
    {
        Member member = members[index];
        string path = PathOf(member.Name);
        AtomicFile.Discard(path);
        if (TakeOverLegacy(member, isSuperseded: journal != null || IsSealed(path)) is { } legacy)
        {
            recovery.Records[index] = legacy;
            recovery.IsAsSaved = false;
            return;
        }

        (object? own, long serial) = TryOwnFile(path, member.Type, recovery);
        if (own != null && (journal == null || serial >= journal.Serial))
        {
            recovery.Records[index] = own;
            return;
        }

        // The own file, if any, is older than the journal: a crash came between the two, or an early version wrote it.
        recovery.IsAsSaved = false;
        recovery.Records[index] = FromJournal(journal, member) ?? own;
        if (recovery.Records[index] == null)
        {
            DebugMgr.Log("can not find " + path);
        }
    }

    /// <summary>
    /// The record of an early version's JSON file, which is the save while it is the only copy. Beside a sealed file or the
    /// journal it is older than they are, and is set aside.
    /// </summary>
    private object? TakeOverLegacy(Member member, bool isSuperseded)
    {
        if (LegacyJson.TakeOver(folder, member, isSuperseded) is not { } legacy)
        {
            return null;
        }

        lock (superseded)
        {
            // Should the next save fail, a later one must remove the file, or the next start would go back to it.
            superseded.Add(legacy.Path);
        }

        return legacy.Record;
    }

    private static object? FromJournal(SaveJournal? journal, Member member)
    {
        if (journal?.Find(member.Name) is not { } file || SaveSeal.Open(file, out ArraySegment<byte> image, out _) != SaveSeal.State.Whole)
        {
            return null;
        }

        try
        {
            return NrbfReader.Read(image, member.Type);
        }
        catch (InvalidDataException damage)
        {
            Log.Warning($"The journal's {member.Name} cannot be read: {damage.Message}");
            return null;
        }
    }

    /// <summary>Whether the file is there and carries a seal that holds.</summary>
    private static bool IsSealed(string path)
    {
        try
        {
            return File.Exists(path) && SaveSeal.Open(SaveFile.ReadBytes(path), out _, out _) == SaveSeal.State.Whole;
        }
        catch (Exception exception) when (SaveFile.IsTrouble(exception))
        {
            return false;
        }
    }

    /// <summary>The record from its own file, and the number of its save (0 for an early version's), when it is whole.</summary>
    private static (object? Record, long Serial) TryOwnFile(string path, Type type, Recovery recovery)
    {
        if (!File.Exists(path))
        {
            return (null, 0);
        }

        try
        {
            ArraySegment<byte> image = SaveFile.Unseal(SaveFile.ReadBytes(path), out long serial);
            recovery.NextSerial = Math.Max(recovery.NextSerial, serial + 1);
            return (NrbfReader.Read(image, type), serial);
        }
        catch (Exception exception) when (SaveFile.IsTrouble(exception))
        {
            Log.Warning($"{path} is damaged, so it is kept aside: {exception.Message}");
            SaveFile.SetAside(path);
            return (null, 0);
        }
    }

    /// <summary>What a load found.</summary>
    public sealed class Recovery(int count)
    {
        /// <summary>By member, null where none could be had.</summary>
        public object?[] Records { get; } = new object?[count];

        /// <summary>Above the number of every save met, so that a new save is never taken for an older one.</summary>
        public long NextSerial { get; set; } = 1;

        /// <summary>Every record came from its own file, as the last save left it.</summary>
        public bool IsAsSaved { get; set; } = true;
    }
}
