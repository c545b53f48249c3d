/*
 * Builds the server from the command-line arguments and runs it until shutdown.
 */
using Rivuzav.TeamServer;

await using var server = TeamWebHost.Build(args, TimeProvider.System);
await server.RunAsync();
