/*
 * Turns one request into one reply. Handle calls Dispatch, which checks sizes and finds the route,
 * then under the lock opens the database if needed, authenticates unless the route is open, runs
 * the route and commits. Failures travel as exceptions and become replies in Handle. The lock
 * guards both the database field and the disposed flag. Setting a damaged file aside leaves the
 * field null, so that the next open starts a new file.
 */
using System.Net;
using Microsoft.Data.Sqlite;

namespace Rivuzav.TeamServer;

/// <summary>
/// The team server without a network. Any thread may hand it a request; requests take turns, each in one transaction,
/// which is what keeps the limits on members and helps. The database is opened by the first request.
/// </summary>
public sealed class TeamService(ServerOptions options) : IDisposable
{
    public const string BasePath = "/social_app";
    public const int MaxBodyBytes = 8 * 1024;

    /// <summary>The longest path with its query that the service reads.</summary>
    public const int MaxTargetBytes = 8 * 1024;

    private readonly Lock turn = new();
    private Database? database;
    private bool disposed;

    public TimeProvider Time => options.Time;

    public ServerReply Handle(ServerRequest request)
    {
        try
        {
            return Dispatch(request);
        }
        catch (Refusal refusal)
        {
            return ServerReply.Refused(refusal);
        }
        catch (Exception failure) when (failure is SqliteException or IOException or UnauthorizedAccessException)
        {
            options.OnFailure?.Invoke(failure);
            // By now the transaction is disposed and the lock released. This request is still
            // answered with 503; a later one opens the new file.
            if (Database.IsDamage(failure) && options.OnSetAside != null)
            {
                SetAside();
            }

            return ServerReply.Refused(Unavailable());
        }
    }

    public void Dispose()
    {
        lock (turn)
        {
            disposed = true;
            database?.Dispose();
            database = null;
        }
    }

    private ServerReply Dispatch(ServerRequest request)
    {
        if (request.Body.Length > MaxBodyBytes)
        {
            throw new Refusal(HttpStatusCode.RequestEntityTooLarge, $"the body is larger than {MaxBodyBytes} bytes");
        }

        if (request.Target.Length > MaxTargetBytes)
        {
            throw new Refusal(HttpStatusCode.RequestUriTooLong, $"the address is longer than {MaxTargetBytes} bytes");
        }

        // At most two parts, so a second question mark stays in the query: "/a?b=1?c" gives "/a"
        // and "b=1?c".
        var target = request.Target.Split('?', 2);
        var (route, id) = Routes.Find(request.Method, target[0]);
        lock (turn)
        {
            // After Dispose the field is null for good, and the flag keeps a late request from
            // opening the file again.
            database ??= disposed ? throw Unavailable() : Open();
            var call = new Call(request, target.Length > 1 ? target[1] : "", database, Time.GetLocalNow(), options) { Id = id };
            // Anything but a GET takes SQLite's write lock at the start, not at its first write.
            using var transaction = database.Begin(writes: route.Method != "GET");
            if (!route.Open)
            {
                call.Authenticate();
            }

            var data = route.Run(call);
            // An exception before this line skips the commit, and disposing the transaction rolls
            // everything back.
            transaction.Commit();
            return ServerReply.Success(data);
        }
    }

    private Database Open()
    {
        if (options.OnSetAside == null)
        {
            return new Database(options.DatabasePath);
        }

        try
        {
            return new Database(options.DatabasePath, checks: true);
        }
        catch (SqliteException damage) when (Database.IsDamage(damage))
        {
            SetAside();
            return new Database(options.DatabasePath);
        }
    }

    private void SetAside()
    {
        // Open comes here already holding the lock and Handle without it; the same thread may
        // enter it twice.
        lock (turn)
        {
            database?.Dispose();
            database = null;
            try
            {
                options.OnSetAside!(Database.SetAside(options.DatabasePath));
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                options.OnFailure?.Invoke(failure);
            }
        }
    }

    private static Refusal Unavailable() => new(HttpStatusCode.ServiceUnavailable, "the database is not available");
}
