using System.Buffers.Text;
using System.Text.Json;
using Keelson.Core.Runtime;

namespace Numen.Game.Core.Saving;

/// <summary>Turns a record into a file (Base64 of its JSON) and back. A failure is only logged, and means "no record".</summary>
public static class IOSaveController
{
    public const string postFixTemp = "_tmp";
    public const string postFixBackup = "_backup";
    public const string postFixDamaged = "_damaged";

    public static string GetPath(string fileName) => $"{App.Host.DataFolder}/{fileName}";

    public static string GetPathTemp(string fileName) => GetPath(fileName) + postFixTemp;

    public static string GetPathBackup(string fileName) => GetPath(fileName) + postFixBackup;

    /// <summary>
    /// Turns the record into text at once, and leaves the file to the background, so that an autosave never holds up a frame.
    /// Whatever reads or deletes a record first waits for the writes before it.
    /// </summary>
    /// <returns>Whether the record reached the disk; it is known on the main thread, in a later frame.</returns>
    public static Task<bool> SaveDataContainerToJson(string fileName, object? record)
    {
        if (record == null)
            return Task.FromResult(true);

        byte[] text;
        try
        {
            byte[] json = SimpleContainerToByte(record);
            text = new byte[Base64.GetMaxEncodedToUtf8Length(json.Length)];
            Base64.EncodeToUtf8(json, text, out _, out _);
        }
        catch (ArgumentException error)
        {
            // The argument is a number that JSON cannot hold. The last sound save is worth more than this one.
            Log.Error($"SaveController SaveDataContainerToJson {error.Message}");
            SaveHealth.Report(fileName, written: false);
            return Task.FromResult(false);
        }

        var (folder, path, temp, backup) = (App.Host.DataFolder, GetPath(fileName), GetPathTemp(fileName), GetPathBackup(fileName));
        return Reported(fileName, Background.Run(() => Write(folder, path, temp, backup, text)));
    }

    /// <inheritdoc cref="LoadDataContainerFromJson{T}(string, out bool)"/>
    public static T? LoadDataContainerFromJson<T>(string fileName) where T : class => LoadDataContainerFromJson<T>(fileName, out _);

    /// <summary>
    /// The file's record, or else its backup's. A file that holds no record is set aside under its name and
    /// <see cref="postFixDamaged"/>, where no later save or deletion reaches it.
    /// </summary>
    /// <param name="unreadable">There was a file, but neither it nor its backup gave a record.</param>
    public static T? LoadDataContainerFromJson<T>(string fileName, out bool unreadable) where T : class
    {
        bool inBackup = false;
        var record = ReadOrSetAside<T>(GetPath(fileName), out bool found);
        record ??= ReadOrSetAside<T>(GetPathBackup(fileName), out inBackup);
        unreadable = record == null && (found || inBackup);
        if (record == null)
            Log.Warning($"Save file not found in {GetPath(fileName)}");
        return record;
    }

    public static T? LoadDataContainerFromJsonFromPath<T>(string path) where T : class => Read<T>(path, out _, out _);

    public static T? LoadDataContainerFromString<T>(string base64) where T : class =>
        Decode<T>(() => Convert.FromBase64String(base64), "SaveController LoadDataContainerFromString ");

    public static byte[] SimpleContainerToByte(object record) =>
        JsonSerializer.SerializeToUtf8Bytes(record, KLJson.DefaultSettings);

    public static T? SimpleByteToContainer<T>(byte[] bytes) where T : class =>
        Decode<T>(() => bytes, "SaveController SimpleByteToContainer ");

    public static void DeletePersistentFile(string fileName)
    {
        Background.WaitUntilIdle();

        // The backup goes first: left alone, it would bring the record back.
        foreach (string path in (string[])[GetPathBackup(fileName), GetPathTemp(fileName), GetPath(fileName)])
        {
            try
            {
                if (File.Exists(path))
                    File.Delete(path);
            }
            catch (Exception error) when (IsFileFailure(error))
            {
                Log.Error($"SaveController DeletePersistentFile {error.Message}");
            }
        }
    }

    private static T? Read<T>(string path, out bool found, out bool damaged) where T : class
    {
        Background.WaitUntilIdle();
        (found, damaged) = (false, false);
        try
        {
            if (!File.Exists(path))
                return null;

            found = true;
            var record = LoadDataContainerFromString<T>(File.ReadAllText(path));
            damaged = record == null;
            return record;
        }
        catch (Exception error) when (IsFileFailure(error))
        {
            Log.Error($"SaveController LoadDataContainerFromJsonFromPath {error.Message}");
            return null;
        }
    }

    private static T? ReadOrSetAside<T>(string path, out bool found) where T : class
    {
        var record = Read<T>(path, out found, out bool damaged);
        if (damaged)
        {
            try
            {
                File.Move(path, path + postFixDamaged, overwrite: true);
            }
            catch (Exception error) when (IsFileFailure(error))
            {
                Log.Error($"SaveController ReadOrSetAside {error.Message}");
            }
        }

        return record;
    }

    private static async Task<bool> Reported(string fileName, Task<bool> writing)
    {
        bool written = await writing;
        SaveHealth.Report(fileName, written);
        return written;
    }

    private static bool Write(string folder, string path, string temp, string backup, byte[] text)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(temp, text);

            // Killed between these two, the game finds the previous record in the backup.
            if (File.Exists(path))
                File.Move(path, backup, overwrite: true);
            File.Move(temp, path);
            return true;
        }
        catch (Exception error) when (IsFileFailure(error))
        {
            Log.Error($"SaveController SaveDataContainerToJson {error.Message}");
        }
        catch (Exception unforeseen)
        {
            // Nobody waits for the write, so nobody else would hear of this.
            Log.Exception(unforeseen);
        }

        // A full disk takes the name of a file and then none of its bytes.
        try
        {
            File.Delete(temp);
        }
        catch (Exception error) when (IsFileFailure(error))
        {
        }

        return false;
    }

    private static T? Decode<T>(Func<byte[]> json, string logPrefix) where T : class
    {
        try
        {
            var record = JsonSerializer.Deserialize<T>(json(), KLJson.DefaultSettings);
            if (record != null)
                RecordInspector.ThrowIfDamaged(record);
            return record;
        }
        catch (Exception error) when (error is FormatException or JsonException or InvalidDataException)
        {
            Log.Error(logPrefix + error.Message);
            return null;
        }
    }

    private static bool IsFileFailure(Exception error) => error is IOException or UnauthorizedAccessException;
}
