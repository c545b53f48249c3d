/*
 * Builds a RigData from JSON in two passes. Read first has Merge climb the chain of extended rigs
 * and gather raw elements by name, and only then turns them into bones and tracks, because a later
 * file may still override a field or add a parent. The two passes share the dictionaries and the
 * fault list. A lesser fault is noted and its part left out, while broken structure throws, which
 * Read turns into a rig without bones whose one fault is the exception's message.
 */
using System.Text.Json;

namespace Rivuzav.Engine;

/// <summary>Reads a rig's JSON together with that of the rigs it extends, and notes every fault.</summary>
internal sealed class RigReader
{
    private static readonly string[] BoneFields =
        ["name", "parent", "x", "y", "rotation", "scaleX", "scaleY", "alpha", "sprite", "clip"];

    private readonly List<string> faults = [];
    private readonly List<string> lineage = [];
    private readonly List<string> sheets = [];
    /// <summary>
    /// Insertion order becomes the draw order and the index that parents and tracks use. An
    /// overridden bone keeps the place where it was first added.
    /// </summary>
    private readonly OrderedDictionary<string, Dictionary<string, JsonElement>> bones = [];
    private readonly OrderedDictionary<string, JsonElement> animations = [];

    public static RigData Read(string name, Func<string, string> textOf)
    {
        var reader = new RigReader();
        try
        {
            reader.Merge(name, textOf);
            RigBone[] bones = [.. reader.bones.Keys.Select(reader.ReadBone)];
            var animations = reader.animations.ToDictionary(pair => pair.Key, pair => reader.ReadAnimation(pair.Key, pair.Value));
            // The fault list is copied last, since reading bones and animations adds to it. A
            // missing sprite named by five keys is noted once.
            return new RigData(name, bones, animations, [.. reader.faults.Distinct()]);
        }
        catch (Exception exception)
            when (exception is JsonException or IOException or InvalidDataException or InvalidOperationException)
        {
            // The full stop goes because Rigs.Get puts its own after each fault.
            return new RigData(name, [], [], [exception.Message.TrimEnd('.')]);
        }
    }

    private static JsonElement Required(JsonElement owner, string field) => owner.TryGetProperty(field, out JsonElement value)
        ? value
        : throw new InvalidDataException($"\"{field}\" is missing");

    private void Merge(string name, Func<string, string> textOf)
    {
        if (lineage.Contains(name))
        {
            throw new InvalidDataException($"\"{name}\" extends itself");
        }

        lineage.Add(name);
        JsonElement file = JsonElement.Parse(textOf(name));
        if (file.TryGetProperty("sheet", out JsonElement sheet))
        {
            // Added before the parent's sheet, so that FindSprite tries this rig's own sprites
            // first.
            sheets.Add(sheet.ToString());
        }

        if (file.TryGetProperty("extends", out JsonElement parent))
        {
            // The parent goes in before this file's bones and animations, so that what follows
            // overwrites what it set.
            Merge(parent.ToString(), textOf);
        }

        if (file.TryGetProperty("bones", out JsonElement boneList))
        {
            foreach (JsonElement bone in boneList.EnumerateArray())
            {
                string boneName = Required(bone, "name").ToString();
                bones.TryAdd(boneName, []);
                foreach (JsonProperty field in bone.EnumerateObject())
                {
                    // Bones merge field by field: over a parent's x 10 and y 5, a bone that gives
                    // only x 20 ends at 20, 5.
                    bones[boneName][field.Name] = field.Value;
                }
            }
        }

        if (file.TryGetProperty("animations", out JsonElement animationList))
        {
            foreach (JsonProperty animation in animationList.EnumerateObject())
            {
                // An animation of the same name is replaced whole; its tracks are not merged.
                animations[animation.Name] = animation.Value;
            }
        }
    }

    private RigBone ReadBone(string name)
    {
        Dictionary<string, JsonElement> fields = bones[name];
        faults.AddRange(fields.Keys.Except(BoneFields).Select(field => $"bone \"{name}\" has the unknown field \"{field}\""));

        float Number(string field, float fallback) =>
            fields.TryGetValue(field, out JsonElement value) ? value.GetSingle() : fallback;

        var rest = new BoneState(
            Number("x", 0),
            Number("y", 0),
            Number("rotation", 0),
            Number("scaleX", 1),
            Number("scaleY", 1),
            Number("alpha", 1),
            FindSprite(fields.GetValueOrDefault("sprite").ToString()));
        return new RigBone(name, ParentIndex(name), rest, fields.GetValueOrDefault("clip").ValueKind == JsonValueKind.True);
    }

    /// <summary>
    /// An absent field and a JSON null both read as "", so an extending rig can cut a bone loose
    /// from its parent with null.
    /// </summary>
    private string ParentName(string bone) => bones[bone].GetValueOrDefault("parent").ToString();

    private int ParentIndex(string bone)
    {
        // Holds the names passed on the way up. With a on b and b on a, the second a is refused;
        // RigData's Depth would otherwise recurse without end.
        HashSet<string> line = [bone];
        for (string ancestor = ParentName(bone); ancestor != ""; ancestor = ParentName(ancestor))
        {
            if (!bones.ContainsKey(ancestor) || !line.Add(ancestor))
            {
                throw new InvalidDataException($"bone \"{bone}\" hangs on \"{ancestor}\", which is unknown or its own ancestor");
            }
        }

        return bones.IndexOf(ParentName(bone));
    }

    private Sprite? FindSprite(string name)
    {
        // A rig without a sheet is only a skeleton for others to extend.
        if (name == "" || (sheets.Count == 0 && !name.Contains('/')))
        {
            return null;
        }

        Sprite? sprite = name.Contains('/')
            ? Sprites.Find(name)
            : sheets.Select(sheet => Sprites.Find($"{sheet}/{name}")).FirstOrDefault(found => found != null);
        if (sprite == null)
        {
            faults.Add($"sprite \"{name}\" is missing or broken");
        }

        return sprite;
    }

    private RigAnimation ReadAnimation(string name, JsonElement animation)
    {
        List<RigTrack> tracks = [];
        foreach (JsonProperty track in Required(animation, "tracks").EnumerateObject())
        {
            // Splits at the last dot, so a bone's name may hold dots: "arm.left.x" is property x
            // of bone "arm.left". Without a dot the bone's name comes out empty.
            int dot = track.Name.LastIndexOf('.');
            int bone = bones.IndexOf(track.Name[..Math.Max(0, dot)]);
            if (bone < 0 || !Enum.TryParse(track.Name[(dot + 1)..], ignoreCase: true, out BoneProperty property))
            {
                faults.Add($"track \"{track.Name}\" of \"{name}\" names no bone and property");
                continue;
            }

            RigKey[] keys = [.. track.Value.EnumerateArray().Select(key => ReadKey(key, property))];
            // RigTrack stops its search at the first later key, so times must not fall. Equal
            // times pass and make a jump: 0, 1, 1, 2 is accepted, 0, 2, 1 is not.
            if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time > pair.Second.Time))
            {
                faults.Add($"track \"{track.Name}\" of \"{name}\" needs keys in order of time");
                continue;
            }

            tracks.Add(new RigTrack(bone, property, keys));
        }

        return new RigAnimation(name, Required(animation, "duration").GetSingle(), [.. tracks]);
    }

    private RigKey ReadKey(JsonElement key, BoneProperty property)
    {
        KeyEase ease = KeyEase.Smooth;
        // A malformed key throws and so costs the whole rig, unlike a misnamed or unordered track,
        // which is only skipped.
        if (key.GetArrayLength() < 2
            || (key.GetArrayLength() > 2 && !Enum.TryParse(key[2].GetString(), ignoreCase: true, out ease)))
        {
            throw new InvalidDataException($"{key} is not [seconds, value] with an optional known ease");
        }

        return property == BoneProperty.Sprite
            ? new RigKey(key[0].GetSingle(), 0, FindSprite(key[1].ToString()), ease)
            : new RigKey(key[0].GetSingle(), key[1].GetSingle(), null, ease);
    }
}
