// Preloaded into the game by window.sh, it makes the OpenGL library misbehave in the process that only reads the driver's
// name, and nowhere else. TROUBLED_DRIVER says how: "hang" stops that process for good as it loads the library; "leave"
// starts a process that outlives it and holds its output. The ids of the troubled processes go to TROUBLED_DRIVER_PIDS.
#define _GNU_SOURCE
#include <dlfcn.h>
#include <stdio.h>
#include <stdlib.h>
#include <string.h>
#include <unistd.h>

static int is_reading(void) {
  char line[4096];
  FILE *file = fopen("/proc/self/cmdline", "r");
  if (!file) return 0;
  size_t length = fread(line, 1, sizeof line - 1, file);
  fclose(file);
  for (size_t at = 0; at < length; at += strlen(line + at) + 1) {
    if (strcmp(line + at, "--read-opengl-driver") == 0) return 1;
  }
  return 0;
}

static void tell(pid_t pid) {
  const char *path = getenv("TROUBLED_DRIVER_PIDS");
  FILE *file = path ? fopen(path, "a") : NULL;
  if (!file) return;
  fprintf(file, "%d\n", (int)pid);
  fclose(file);
}

void *dlopen(const char *name, int flags) {
  static void *(*real)(const char *, int);
  if (!real) real = (void *(*)(const char *, int))dlsym(RTLD_NEXT, "dlopen");

  const char *how = getenv("TROUBLED_DRIVER");
  if (how && name && strstr(name, "libGL") && is_reading()) {
    if (strcmp(how, "hang") == 0) {
      tell(getpid());
      for (;;) pause();
    }
    if (strcmp(how, "leave") == 0) {
      pid_t left = fork();
      if (left == 0) {
        sleep(120);
        _exit(0);
      }
      tell(left);
    }
  }
  return real(name, flags);
}
