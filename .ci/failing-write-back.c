// Loaded ahead of the C library, makes the call named in FAILING_CALL (fsync or close) fail with EIO for the game's
// drafts of the files named in FAILING_WRITE_BACK (separated by commas), as a failing disk does. The close still
// closes.
#define _GNU_SOURCE
#include <dlfcn.h>
#include <errno.h>
#include <stdio.h>
#include <stdlib.h>
#include <string.h>
#include <unistd.h>

static int is_failing(const char *call, int fd) {
    char link[64], path[4096];
    snprintf(link, sizeof link, "/proc/self/fd/%d", fd);
    ssize_t length = readlink(link, path, sizeof path - 1);
    const char *names = getenv("FAILING_WRITE_BACK"), *failing = getenv("FAILING_CALL");
    if (length <= 0 || !names || !failing || strcmp(failing, call) != 0)
        return 0;
    path[length] = 0;
    if (length < 6 || strcmp(path + length - 6, ".draft") != 0)
        return 0;

    char list[1024];
    snprintf(list, sizeof list, "%s", names);
    for (char *name = strtok(list, ","); name; name = strtok(NULL, ","))
        if (strstr(path, name))
            return 1;
    return 0;
}

int fsync(int fd) {
    static int (*real)(int);
    if (!real)
        real = (int (*)(int))dlsym(RTLD_NEXT, "fsync");
    if (is_failing("fsync", fd)) {
        errno = EIO;
        return -1;
    }
    return real(fd);
}

int close(int fd) {
    static int (*real)(int);
    if (!real)
        real = (int (*)(int))dlsym(RTLD_NEXT, "close");
    int failing = is_failing("close", fd);
    int result = real(fd);
    if (failing) {
        errno = EIO;
        return -1;
    }
    return result;
}
