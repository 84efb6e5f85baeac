/*
 * Keeps the room connection and the push callbacks in step with the player's current team. Connect
 * sets shouldConnect and enters connectInternal, whose loop runs ConnectOnce while
 * reconnectPending is set. Each pass drops the old room and callbacks, reloads the team, and opens
 * its room if there is one. Disconnect waits for a running loop before it closes anything. The
 * flags and connectingTask are shared without a lock, so calls must not run in parallel.
 */
namespace Api;

public sealed partial class TeamHandler
{
    public const string evnt_teamMembersChanged = PushEvents.TeamMembersChanged;
    public const string evnt_userMembershipsChanged = PushEvents.UserMembershipsChanged;

    private static readonly TimeSpan PauseAfterFailure = TimeSpan.FromSeconds(2);

    private RoomClient? roomClient;
    /// <summary>
    /// The object the callbacks were registered on, kept so that they are removed from that same
    /// one later.
    /// </summary>
    private EventPush? subscribedPush;
    private bool reconnectPending;
    private Task connectingTask = Task.CompletedTask;
    private bool shouldConnect;

    /// <summary>Reloads the team, opens its room and keeps following the player's team until told to stop.</summary>
    public Task Connect()
    {
        shouldConnect = true;
        return connectInternal();
    }

    public void Disconnect()
    {
        lastReceivedPacket = NoPacket;
        shouldConnect = false;
        logger.Swallow(CloseAfterLoop());

        async Task CloseAfterLoop()
        {
            // A pass still running could open a room after the teardown, so the loop is awaited
            // first. The flag is read again because Connect may have been called meanwhile, and
            // then the connection stays.
            await connectingTask;
            if (!shouldConnect)
                disconnectInternal();
        }
    }

    /// <summary>One loop runs at a time; however many requests arrive during a pass, one more pass serves them.</summary>
    private async Task connectInternal()
    {
        if (!shouldConnect)
            return;

        // Set before the check below, so a running loop sees it. Three calls during one pass set
        // the same flag and wait for the same task, and one further pass serves them.
        reconnectPending = true;
        if (!connectingTask.IsCompleted)
        {
            await connectingTask;
            return;
        }

        // Stored before the first await, so a call made during a pass finds the loop running. Code
        // inside ConnectOnce must not await connectInternal, or the loop would wait for itself.
        var loop = new TaskCompletionSource();
        connectingTask = loop.Task;
        while (reconnectPending)
        {
            // Cleared before the pass, not after it, so a request that arrives during the pass is
            // kept.
            reconnectPending = false;
            try
            {
                await ConnectOnce();
            }
            catch (Exception exception)
            {
                logger.Warning(exception);
                await Time.Delay(PauseAfterFailure);
            }
        }
        loop.SetResult();
    }

    private async Task ConnectOnce()
    {
        disconnectInternal();
        UserMemberships.Reset();
        TeamMembers.Reset();
        await ReloadTeam();
        FollowStreamOf(CurrentTeam?.Id);

        if (CurrentTeam is { } team)
        {
            await KeepLeadershipAlive(team);
            OpenRoom(await GetRoomUrl(team.Id));
        }

        subscribedPush = api.client.EventPush;
        subscribedPush.RegisterCallback<long>(evnt_teamMembersChanged, (_, teamId) => changeMembers(teamId));
        subscribedPush.RegisterCallback<long>(
            evnt_userMembershipsChanged,
            (_, teamId) => changeMemberships(teamId)
        );
    }

    /// <summary>A leader shows up once a day; when one stops, the first member to notice takes over.</summary>
    private async Task KeepLeadershipAlive(Team team)
    {
        if (IsLeader)
        {
            // Compares calendar days, not hours: activity at 23:50 is renewed at 00:10 the next
            // day.
            if (team.LeaderActivity.Date < ZuvuvEzu.Utc.Date)
                await UpdateLeaderActivity(team.Id);
        }
        else if (ZuvuvEzu.Utc - team.LeaderActivity > api.Catalog.team.inactiveLeaderTimeout)
        {
            CurrentTeam = await ClaimLeadership(team.Id);
            // Compared with the leader from before the claim, so the event is raised only when
            // leadership really moved.
            if (CurrentTeam.LeaderUserId != team.LeaderUserId)
                OnTeamLeaderChange?.Invoke();
        }
    }

    private void OpenRoom(string url)
    {
        roomClient = api.client.CreateRoomClient(url);
        // The callbacks are set before Init, so they are in place when the client starts.
        roomClient.OnConnect = CatchUp;
        roomClient.OnDisconnect = () => OnRoomDisconnect?.Invoke();
        roomClient.OnRoomNotFound = () => _ = connectInternal();
        roomClient.OnMessage = frame => handleMessage(TeamRoomPacket.Parse(frame.Data ?? ""));
        roomClient.Init();
    }

    private void disconnectInternal()
    {
        roomClient?.Dispose();
        roomClient = null;
        subscribedPush?.UnRegisterCallbacks(evnt_teamMembersChanged);
        subscribedPush?.UnRegisterCallbacks(evnt_userMembershipsChanged);
        subscribedPush = null;
    }
}
